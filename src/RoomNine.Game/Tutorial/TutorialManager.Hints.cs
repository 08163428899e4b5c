namespace RoomNine.Game;

// The five hints that follow the walkthrough. Each is shown once, and none blocks anything.
public sealed partial class TutorialManager
{
    public required Node forSaleBoard;
    public required Node GunShop;
    public required Node newDeadDrop;
    public required DoorController door1;
    public required Node[] tutorialObjForSupplier;
    public required Sprite InstrurctorIcon;
    public required Sprite GunShopIcon;
    public required Sprite newHouse;
    public required Sprite hardwareShopIcon;

    public bool newHouseTutorial;
    public bool showingHardwareShopTutorial;
    public bool newDeadDropTutorial;

    private bool dropInstruction;

    public void StartNewHouseBroll()
    {
        newHouseTutorial = true;

        // A shop's hint that is up keeps the panel and the arrow: the house's is shown when that one ends.
        if (data.ShopTutorial || showingHardwareShopTutorial)
        {
            return;
        }

        ShowHouseHint();
        LookAt(forSaleBoard.Position with { Y = ChestHeight });
    }

    public void NewHouseAnimationCompleted()
    {
        if (Saved.newHouseShown)
        {
            return;
        }

        newHouseTutorial = false;
        data.newHouseShown = Saved.newHouseShown = true;
        EndHint();
        Player.handItemHandler.weaponHandler.OnDataLoaded();
        if (!data.isSupplierTutorialCompleted)
        {
            ActiveSupplierTutorial();
        }
        else if (!Saved.isHardwareShopTutorialCompleted && !showingHardwareShopTutorial)
        {
            // A restart forgets that the shop's hint waits for the phone or the shop to be put away.
            ArmHardwareShopHint();
        }
    }

    public void OpenNewHouseDoor() => door1.OpenInside();

    public void ActiveSupplierTutorial() => Show(tutorialObjForSupplier);

    public void SupplierTutorialCompleted()
    {
        Hide(tutorialObjForSupplier);
        data.isSupplierTutorialCompleted = Saved.isSupplierTutorialCompleted = true;
        if (!Saved.isHardwareShopTutorialCompleted)
        {
            ArmHardwareShopHint();
        }
    }

    public void ActiveHardwareShopTutorial()
    {
        if (Saved.isHardwareShopTutorialCompleted)
        {
            return;
        }

        if (IsRunning)
        {
            // It would take the panel and the arrow away from the walkthrough, so it waits for a later close.
            ArmHardwareShopHint();
            return;
        }

        showingHardwareShopTutorial = true;
        ShowHardwareShopHint();
        LookAt(ShopDoorArrow);
    }

    public void HardwareShopTutorailCompleted()
    {
        if (data.isHardwareShopTutorialCompleted)
        {
            return;
        }

        data.isHardwareShopTutorialCompleted = Saved.isHardwareShopTutorialCompleted = true;
        showingHardwareShopTutorial = false;
        LookAt(ShopKeeperArrow);
        EndHint();
    }

    public void ActiveGunShopTutorial()
    {
        if (!Saved.SoftShopTutorialShown)
        {
            data.ShopTutorial = Saved.ShopTutorial = true;
            ShowGunShopHint();
        }
    }

    public void RotateTowardsShop()
    {
        if (data.ShopTutorial)
        {
            LookAt(arrow.Position);
        }
    }

    public void GunShopTutorailCompleted()
    {
        if (!data.ShopTutorial)
        {
            return;
        }

        data.ShopTutorial = Saved.ShopTutorial = false;
        Saved.SoftShopTutorialShown = true;
        Saved.ShopTutorialComplete = true;
        EndHint();
        if (!data.isSupplierTutorialCompleted && data.newHouseShown)
        {
            ActiveSupplierTutorial();
        }
    }

    /// <summary>Tells the player that seeds have arrived, or takes that message away.</summary>
    /// <param name="tutorial">They went to the dead drop of the bought house.</param>
    public void EnableInstruction(bool enable, bool tutorial)
    {
        if (enable)
        {
            dropInstruction = true;
            ShowHint("I_CollectSeed", tutorialStates[(int)TutorialState.DeadDropIntro].Icon);
            if (tutorial)
            {
                NewDeadDropTutorial();
            }
        }
        else if (dropInstruction)
        {
            EndHint();
        }
    }

    public void DeadDropOpened()
    {
        if (newDeadDropTutorial)
        {
            newDeadDropTutorial = false;
            data.newDeadDropShown = Saved.newDeadDropShown = true;
            EndHint();
        }
    }

    private static void ArmHardwareShopHint()
    {
        Ui.phoneManager.waitingForClose = true;
        Ui.shopHandler.waitingForClose = true;
    }

    /// <summary>
    /// A morning would find the player with no task, so a hint that is still due is shown, as at a start.
    /// </summary>
    private void RemindOnNewDay()
    {
        bool showing = newHouseTutorial || showingHardwareShopTutorial || data.ShopTutorial || newDeadDropTutorial;
        if (!IsRunning && !showing)
        {
            StartDueHint();
        }
    }

    private void StartDueHint()
    {
        cancelItem.Enabled = false;
        if (data.ShopTutorial)
        {
            ActiveGunShopTutorial();
        }
        else if (!data.newHouseShown && data.TutorialState == TutorialState.Finished)
        {
            StartNewHouseBroll();
        }
        else if (!data.isSupplierTutorialCompleted)
        {
            ActiveSupplierTutorial();
        }
        else
        {
            ActiveHardwareShopTutorial();
        }
    }

    private void NewDeadDropTutorial()
    {
        if (!Saved.newDeadDropShown)
        {
            newDeadDropTutorial = true;
            PointToNewDeadDrop();
            LookAt(newDeadDrop.Position with { Y = ChestHeight });
        }
    }

    /// <summary>The hints share one panel and one arrow, so one that was pushed aside gets them back.</summary>
    private void EndHint()
    {
        DisableInstruction();
        DisableTarget();
        if (data.ShopTutorial)
        {
            ShowGunShopHint();
        }
        else if (showingHardwareShopTutorial)
        {
            ShowHardwareShopHint();
        }
        else if (newHouseTutorial)
        {
            ShowHouseHint();
        }
        else if (newDeadDropTutorial)
        {
            PointToNewDeadDrop();
        }
    }

    private void ShowHint(string term, Sprite picture)
    {
        instructionText.SetTerm(term);
        ShowPanel(InstrurctorIcon, picture, Vector2.One);
    }

    private void ShowHouseHint()
    {
        ShowHint("T_HouseForSale", newHouse);
        PointAbove(forSaleBoard, ArrowHeight);
    }

    private void ShowHardwareShopHint()
    {
        ShowHint("T_VistHardwareShop", hardwareShopIcon);
        PointAt(shopDoor, ShopDoorArrow);
    }

    private void ShowGunShopHint()
    {
        ShowHint("T_BuyWeapon", GunShopIcon);
        PointAbove(GunShop, TallArrowHeight);
    }

    private void PointToNewDeadDrop() => PointAbove(newDeadDrop, DeadDropArrowHeight);
}
