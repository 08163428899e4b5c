/*
 * Carries the tent through soil, sowing, watering, boosting and harvest. OnInteraction picks a
 * Start method, which checks its conditions, readies the props and enters the close-up. The props
 * report back through AddSoil, SowSeed, AddWater, WaterEmpty, GrowthBoosterAdded and OnCutDrug.
 * The end of a step changes the state through Enter where needed, then settles the pocket noted in
 * pocketIndex and leaves the close-up.
 */
namespace RoomNine.Game;

// Each step starts a close-up, which hands its result back here. Nothing leaves the pockets before a step ends.
public sealed partial class GrowTentManager
{
    public const int HarvestUnits = 8;

    private const float GrowSeconds = 60;
    private const float TutorialGrowSeconds = 15;
    /// <summary>What one watering takes from the can, when it fills the tent.</summary>
    public const int CanUnitsPerFill = 3;
    /// <summary>A booster is taken only with more growing than this left, and more water than the other.</summary>
    public const float BoosterMinSecondsLeft = 5;
    public const float BoosterMinWater = 5;
    private const float TrashScatter = 0.5f;

    public Vector3 emptySoilPoint;
    public Vector3 emptyBottlePoint;

    /// <summary>
    /// Percent poured so far; the pouring ends only once it is past Full.
    /// </summary>
    private float soilPerc;
    /// <summary>
    /// Not an index but the number of harvests in the bag being poured: 1, 3 or 5.
    /// </summary>
    private int soilUsedIndex = 1;
    /// <summary>
    /// The pocket that the step will settle with: the one that pays for it or, in a harvest, the
    /// one that receives the crop.
    /// </summary>
    private int pocketIndex = -1;
    /// <summary>
    /// While this or addingGrowthBooster is set, FixedUpdateMe neither drains the water nor adds
    /// growth, so the close-up alone changes them.
    /// </summary>
    private bool addingWater;
    private bool addingGrowthBooster;

    /// <summary>What the can held when the watering began.</summary>
    private int waterLevel;

    /// <summary>The water level that the can pays for; a can short of a refill buys only its share of one.</summary>
    private float paidLevel;

    private int cutIndex;

    private static PocketManager pocketManager => UiManager.instance.slotsManager.pocketManager;

    /// <summary>Starts the step that fits the tent's state and the item in hand.</summary>
    public void OnInteraction()
    {
        pocketIndex = Hand.previouspocketIndex;
        Item held = Hand.currentItemInHand;
        switch (tentData.state)
        {
            case GrowState.empty when held.Category == CategoryType.soil:
                StartSoil(held.Type);
                break;
            // The item test covers both states: a first watering and a refill take the same path.
            // A pair of state and item without a case here does nothing.
            case GrowState.growing or GrowState.water when held.Type == ItemType.waterCan:
                StartWatering(held.count);
                break;
            case GrowState.soil when held.Category == CategoryType.seed:
                StartSowing(held.Type);
                break;
            case GrowState.growing when held.Type == ItemType.Grow_Booster:
                StartBoost();
                break;
            case GrowState.crop when held.Type is ItemType.cutter_Normal or ItemType.cutter_Cool:
                StartHarvest();
                break;
        }
    }

    public void AddSoil(float addition)
    {
        soilPerc += addition;
        ShowSoil(true, Maths.Clamp01(soilPerc / Full));
        // Exactly 100 still counts as pouring. With additions of 40 the sum goes 40, 80, 120, and
        // the third ends the step.
        if (soilPerc <= Full)
        {
            SoundsManager.Instance.PlayRepatingSound(SoundType.SoilAdd);
            return;
        }

        AdvanceTutorialAt(TutorialState.AddSoil);
        // SettleState compares this with the harvests taken. A bag of 3 brings the tent back to
        // soil after the first and second harvest, and to empty after the third.
        tentData.soilUsedLimit = soilUsedIndex;
        Enter(GrowState.soil);
        DropTrash(EmptyBagOf(soilUsedIndex), emptySoilPoint);
        FinishStep(unitsUsed: 1);
    }

    public void SowSeed()
    {
        // Entering water also sets the water level to 0, so the first watering starts from
        // nothing.
        Enter(GrowState.water);
        FinishStep(unitsUsed: 1);
        DropTrash(StrainOrder.EmptyBottleOf(tentData.drug), emptyBottlePoint);
        AdvanceTutorialAt(TutorialState.AdSeed);
    }

    /// <summary>Returns whether there is room for more.</summary>
    public bool AddWater(float addition)
    {
        // The tent's level is in percent, while the field waterLevel is in units of the can. For a
        // can that pays for a whole refill paidLevel is infinite, so this cap does nothing and the
        // pouring ends above Full.
        tentData.waterLevel = MathF.Min(tentData.waterLevel + addition, paidLevel);
        ShowWater();
        if (tentData.waterLevel >= paidLevel)
        {
            FinishWatering(waterLevel);
            return false;
        }

        if (tentData.waterLevel <= Full)
        {
            SoundsManager.Instance.PlayRepatingSound(SoundType.waterfill);
            return true;
        }

        FinishWatering(CanUnitsPerFill);
        return false;
    }

    public void WaterEmpty() => FinishWatering(waterLevel);

    public void GrowthBoosterAdded()
    {
        // Growth runs again from here. If the booster filled it up, the next fixed step takes it
        // past secondsDur and the plant turns to crop; the water can't have run out, as none
        // drained meanwhile.
        addingGrowthBooster = false;
        FinishStep(unitsUsed: 1);
    }

    public void OnCutDrug()
    {
        cutIndex++;
        ShowCuts();
        if (cutIndex >= buds.Length)
        {
            FinishHarvest();
        }

        SoundsManager.Instance.PlayPlayerSound(SoundType.cuttingSound, HapticType.Light);
    }

    /// <summary>The harvests that one bag of the soil gives; none for what is no soil.</summary>
    public static int? HarvestsIn(ItemType soil) => soil switch
    {
        ItemType.soil_normal => 1,
        ItemType.soil_expensive => 3,
        ItemType.soil_Premium => 5,
        _ => null,
    };

    private static ItemType EmptyBagOf(int harvests) => harvests switch
    {
        5 => ItemType.EmptySoil3,
        3 => ItemType.EmptySoil2,
        _ => ItemType.EmptySoil1,
    };

    /// <summary>
    /// Built anew from tentData.drug at each read, so it must be read before the strain is cleared.
    /// </summary>
    private Item Harvest => new(tentData.drug, CategoryType.raw_Drug, HarvestUnits);

    private void StartSoil(ItemType soil)
    {
        soilPerc = 0;
        // What is no known soil keeps the count of the bag before.
        soilUsedIndex = HarvestsIn(soil) ?? soilUsedIndex;
        ShowSoil(true, 0);
        soilPouring.EnableProcess(soilUsedIndex);
        EnterCloseUp();
    }

    private void StartWatering(int canUnits)
    {
        // An empty can, or a plant with 75 percent or more, ends it here without a close-up.
        if (canUnits < 1 || tentData.waterLevel >= RefillBelow)
        {
            return;
        }

        waterLevel = canUnits;
        paidLevel = PaidLevel(canUnits);
        addingWater = true;
        waterCan.SetUpWaterCan(canUnits);
        EnterCloseUp();
    }

    /// <summary>
    /// A refill costs the same whatever it pours, so a can that holds less pays all it has, for that share of the way
    /// to full.
    /// </summary>
    private float PaidLevel(int canUnits)
    {
        if (canUnits >= CanUnitsPerFill)
        {
            return float.PositiveInfinity;
        }

        float start = tentData.waterLevel;
        // From a level of 40, a can with 1 unit pays up to 40 + 60 * 1 / 3 = 60, and one with 2
        // units up to 80.
        return start + ((Full - start) * canUnits / CanUnitsPerFill);
    }

    private void StartSowing(ItemType strain)
    {
        tentData.drug = strain;
        tentData.growthInSec = 0;
        tentData.secondsDur = TutorialManager.IsAt(TutorialState.AdSeed) ? TutorialGrowSeconds : GrowSeconds;
        sowSeed.ResetSeeding();
        EnterCloseUp();
    }

    private void StartBoost()
    {
        float secondsLeft = tentData.secondsDur - tentData.growthInSec;
        if (secondsLeft > BoosterMinSecondsLeft && tentData.waterLevel > BoosterMinWater)
        {
            addingGrowthBooster = true;
            growth_Booster.SetupGrowthBooster();
            EnterCloseUp();
        }
    }

    private void StartHarvest()
    {
        // Room for the whole harvest is looked for before the first cut, so a full set of pockets
        // leaves the plant untouched.
        int pocket = pocketManager.PocketFor(Harvest);
        if (pocket < 0)
        {
            UiManager.instance.promptHandler.ShowPrompt(Prompts.no_FreePocket, true, PromptType.Error);
            return;
        }

        // Replaces the cutter's pocket, which OnInteraction had noted.
        pocketIndex = pocket;
        cutIndex = 0;
        ShowCuts();
        foreach (BudsTap bud in buds)
        {
            bud.SetCuttable(true);
        }

        EnterCloseUp();
        if (TutorialManager.IsAt(TutorialState.cutWeed))
        {
            TutorialManager.Instance.DisableTarget();
        }
    }

    private void ShowCuts()
    {
        Localization_ManagerTarn.Instance.SetParameter("TotalGrownSeeds", cutIndex);
        Localization_ManagerTarn.Instance.SetParameter("SimpleCount", buds.Length);
        Instruct("T_GrowthtentCutter(1Step)");
    }

    private void FinishWatering(int canUnits)
    {
        addingWater = false;
        // Growth is left alone, so a refill carries on from where the plant stood.
        Enter(GrowState.growing);
        FinishStep(canUnits);
        AdvanceTutorialAt(TutorialState.adWater);
    }

    private void FinishHarvest()
    {
        pocketManager.AddDataInPocket(Harvest, pocketIndex);
        tentData.drug = ItemType.None;
        // Counted before Enter, because SettleState decides from it whether the soil can be sown
        // again.
        tentData.soilUsedTimes++;
        tentData.growthInSec = 0;
        tentData.secondsDur = 0;
        Enter(GrowState.empty);
        Hand.CheckProductFromPocket();
        LeaveCloseUp();
        heldAfterStep = Hand.currentItemInHand;
        AdvanceTutorialAt(TutorialState.cutWeed);
    }

    private void FinishStep(int unitsUsed)
    {
        pocketManager.RemoveDataInPocket(unitsUsed, pocketIndex);
        Hand.CheckProductFromPocket();
        LeaveCloseUp();
        // Noted after the pocket is charged and the hand checked, because ActivePrompt compares it
        // with what is in the hand then.
        heldAfterStep = Hand.currentItemInHand;
        SoundsManager.Instance.StopRepatingSound();
    }

    private void DropTrash(ItemType kind, Vector3 point)
    {
        // In the tent's own space, the piece lands up to half a unit from the point along x and z,
        // towards the positive side only.
        var scatter = new Vector3(Random.Between(0, TrashScatter), 0, Random.Between(0, TrashScatter));
        Quaternion lying = Node.Rotation * Quaternion.Euler(90, 0, Random.Next(180));
        Litter.Leave(kind, Node.TransformPoint(point + scatter), lying);
    }
}
