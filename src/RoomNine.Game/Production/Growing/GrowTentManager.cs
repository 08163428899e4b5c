namespace RoomNine.Game;

/// <summary>A tent that takes one plant at a time from soil to harvest.</summary>
/// <remarks>This file holds its growth and its looks; the steps and the close-up view have a file each.</remarks>
public sealed partial class GrowTentManager : MouseInputs
{
    /// <summary>Soil and water are counted in percent.</summary>
    private const float Full = 100;

    /// <summary>A growing plant takes more water only below this level.</summary>
    private const float RefillBelow = 75;

    public GrowTent tentData;
    public required SoilPouring soilPouring;
    public required WaterCan waterCan;
    public required Growth_Booster growth_Booster;
    public required sowSeed sowSeed;

    /// <summary>Percent of water that the plant drinks in a second.</summary>
    public float waterUsageFactor = 1;

    public required Node soilMesh;
    public required Node plantGrowthTransform;
    public required Node mudChunks;
    public required BudsTap[] buds;
    public required Interaction Interaction;

    /// <summary>The display that holds the two bars.</summary>
    public required Node details;

    public required Image waterfill;
    public required Image growthfill;

    /// <summary>The label on the tent that says what it needs, and the instruction of the close-ups.</summary>
    public required LocalizeString[] texts;

    public required Node LookPoint;

    /// <summary>The plant was redrawn: its strain, and how far it has grown, from 0 to 1.</summary>
    public event Action<ItemType, float>? PlantChanged;

    public FurnitureMovement MovementManager => field ??= Node.Get<FurnitureMovement>()!;

    public float Progress => Maths.InverseLerp(0, tentData.secondsDur, tentData.growthInSec);

    private static InHandItemHandler Hand => PlayerControllerTarn.Instance.handItemHandler;

    private LocalizeString Status => texts[0];

    /// <summary>
    /// What the hand held as the last step ended, until the player looks away from the tent or takes up something else.
    /// </summary>
    private Item? heldAfterStep;

    public override void ObjectMouseDown()
    {
        if (!TutorialManager.IsRunning && Interaction._playerInteract)
        {
            OnInteraction();
        }
    }

    public void ActivePrompt()
    {
        Item held = Hand.currentItemInHand;
        (bool allowed, Prompts prompt) = PromptFor(held);
        if (!allowed && heldAfterStep == held)
        {
            // What he holds did the step just done; the tent now asks for the next thing, and that is no refusal.
            Interaction.Guide(prompt);
            return;
        }

        heldAfterStep = null;
        Interaction.Advise(allowed, prompt);
    }

    /// <summary>Joins the room that it was put down in, and leaves the one that it came from.</summary>
    public void StoreInRoom()
    {
        MovementManager.room?.AddGrowTent(this);
        MovementManager.LeaveFormerRoom();
    }

    protected override void OnCreate() => Interaction.outlineDisable += () => heldAfterStep = null;

    public void NewCreated()
    {
        tentData = default;
        SetGrowTent();
    }

    /// <summary>Draws the tent as its record has it.</summary>
    public void SetGrowTent()
    {
        SettleState();
        GrowState state = tentData.state;
        instrunctions.SetActive(false);
        soilPouring.Node.SetActive(false);
        waterCan.Node.SetActive(false);
        ShowSoil(state != GrowState.empty, state == GrowState.empty ? 0 : 1);
        mudChunks.SetActive(state == GrowState.sow_seed);
        plantGrowthTransform.SetActive(state is GrowState.growing or GrowState.crop);
        details.SetActive(state == GrowState.growing);
        ShowGrowth(state == GrowState.crop ? 1 : Progress);
        ShowWater();
        ShowStatus();
        foreach (BudsTap bud in buds)
        {
            bud.Node.SetActive(state == GrowState.crop);
        }

        if (state == GrowState.crop)
        {
            DrugComplete();
        }
    }

    public void UpdateGrowth(float t)
    {
        tentData.growthInSec = t;
        ShowGrowth(Progress);
    }

    protected override void FixedUpdateMe()
    {
        if (tentData.state != GrowState.growing || addingWater || addingGrowthBooster)
        {
            return;
        }

        // A dry plant stops drinking: a level below zero would swallow the next can without a trace.
        tentData.waterLevel = MathF.Max(0, tentData.waterLevel - (waterUsageFactor * Time.FixedDelta));
        ShowWater();
        if (tentData.waterLevel <= 0)
        {
            return;
        }

        UpdateGrowth(tentData.growthInSec + Time.FixedDelta);
        if (tentData.growthInSec > tentData.secondsDur)
        {
            Enter(GrowState.crop);
        }
    }

    private static void AdvanceTutorialAt(TutorialState step)
    {
        if (TutorialManager.IsAt(step))
        {
            TutorialManager.Instance.ChangetoNextState();
        }
    }

    private void Enter(GrowState state)
    {
        tentData.state = state;
        SetGrowTent();
    }

    /// <summary>Soil with harvests left in it is sown again; a plant that is not growing holds no water.</summary>
    private void SettleState()
    {
        // Saves from before the level stopped at zero may hold less.
        tentData.waterLevel = MathF.Max(0, tentData.waterLevel);
        switch (tentData.state)
        {
            case GrowState.empty when tentData.soilUsedTimes < tentData.soilUsedLimit:
                tentData.state = GrowState.soil;
                break;
            case GrowState.empty:
                tentData.soilUsedTimes = 0;
                tentData.soilUsedLimit = 0;
                break;
            case GrowState.water or GrowState.crop:
                tentData.waterLevel = 0;
                break;
        }
    }

    private void DrugComplete()
    {
        cutIndex = 0;
        foreach (BudsTap bud in buds)
        {
            bud.ResetPos();
            bud.SetCuttable(false);
        }

        AdvanceTutorialAt(TutorialState.weedGrow);
    }

    private void ShowSoil(bool shown, float amount)
    {
        soilMesh.SetActive(shown);
        soilMesh.LocalScale = new Vector3(amount);
    }

    private void ShowGrowth(float progress)
    {
        growthfill.FillAmount = progress;
        plantGrowthTransform.LocalScale = new Vector3(progress);
        PlantChanged?.Invoke(tentData.drug, progress);
    }

    private void ShowWater() => waterfill.FillAmount = Maths.Clamp01(tentData.waterLevel / Full);

    private void ShowStatus()
    {
        string? term = tentData.state switch
        {
            GrowState.empty => "T_NeedSoil",
            GrowState.soil => "T_NeedSeed",
            GrowState.water or GrowState.sow_seed => "T_Needwater",
            GrowState.crop => "T_Needcutter",
            _ => null,
        };
        Status.Node.SetActive(term is not null);
        if (term is not null)
        {
            Status.SetTerm(term);
        }
    }

    private (bool Allowed, Prompts Prompt) PromptFor(Item held) => tentData.state switch
    {
        GrowState.empty when HarvestsIn(held.Type) is not null => (true, Prompts.adSoil),
        GrowState.empty => (false, Prompts.need_Soil),
        GrowState.soil when held.Category == CategoryType.seed => (true, Prompts.sow_Seed),
        GrowState.soil => (false, Prompts.needSeed),
        GrowState.water or GrowState.sow_seed when held.Type == ItemType.waterCan => (true, Prompts.AdWater),
        GrowState.water or GrowState.sow_seed => (false, Prompts.need_water),
        GrowState.growing when held.Type is ItemType.waterCan or ItemType.Grow_Booster => (true, Prompts.AdWater),
        GrowState.growing when tentData.waterLevel < RefillBelow => (true, Prompts.AdWater),
        GrowState.growing when tentData.waterLevel > RefillBelow => (false, Prompts.waterFillled),
        GrowState.growing => (true, Prompts.plantGrowing),
        _ when held.Type == ItemType.cutter_Normal => (true, Prompts.useCutters),
        _ => (false, Prompts.needCutter),
    };
}
