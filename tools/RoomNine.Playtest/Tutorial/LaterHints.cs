/*
 * Plays the hints in a fixed order, on a session whose tutorial is already finished. Each visit
 * does what brings its hint up, waits for it in Expect, and then does what the hint asks. The
 * order matters: the parts used for the gun shop, the money for the house and the order to the
 * supplier all build on the same running game. At the end the saved tutorial data is read to count
 * the hints that were recorded.
 */
namespace RoomNine.Playtest;

/// <summary>Brings up each of the five hints that follow the tutorial, and follows it to its end.</summary>
public sealed class LaterHints(GameSession session)
{
    private const float DeliveryPatience = 600;

    private readonly ScriptedPlayer player = session.Player;

    /// <summary>
    /// Read anew at each use, so no manager is held over from before a restart.
    /// </summary>
    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>Returns how many of them the save then records as done.</summary>
    public int Play()
    {
        SeeTheHouse();
        VisitTheHardwareShop();
        VisitTheGunShop();
        MoveHouse();
        TutorialData saved = session.Data.tutorialData;
        bool[] done =
        [
            saved.newHouseShown,
            saved.isSupplierTutorialCompleted,
            saved.isHardwareShopTutorialCompleted,
            saved.SoftShopTutorialShown,
            saved.newDeadDropShown,
        ];
        return done.Count(each => each);
    }

    private void SeeTheHouse()
    {
        Expect(() => Tutorial.newHouseTutorial, "the house");
        player.Use(Tutorial.forSaleBoard);
        session.Run(1);
        player.Press(Key.Escape);
    }

    private void VisitTheHardwareShop()
    {
        // Calling the supplier ends his hint, if it is showing, and hanging up starts the next.
        player.OpenApp("SupplierApp");
        player.Click("Supplier/Contact");
        player.Click("PhoneClose");
        Expect(() => Tutorial.showingHardwareShopTutorial, "the hardware shop");
        player.Use(Tutorial.shopDoor);
    }

    private void VisitTheGunShop()
    {
        List<WeaponPart> parts = session.Scene.Root.GetAllInChildren<WeaponPart>();
        // Takes the weapon type with the fewest parts, to unlock one weapon with the least work:
        // with types of 4, 3 and 6 parts, the three are used. At least one part must be in the
        // scene.
        foreach (WeaponPart part in parts.GroupBy(each => each.weaponType).MinBy(weapon => weapon.Count())!)
        {
            player.Use(part.Node);
        }

        player.Click("WeaponUnlocked/GunShop");
        Expect(() => Tutorial.data.ShopTutorial, "the gun shop");
        player.Use(Tutorial.GunShop);
        session.Run(1);
        player.Press(Key.Escape);
    }

    private void MoveHouse()
    {
        const int SeedMoney = 100;
        // The extra 100 is what remains after the purchase to pay for the supplier's order below.
        while (session.Data.playerData.userCash < PurchaseProperty.Price + SeedMoney)
        {
            float before = session.Data.playerData.userCash;
            player.Click("CashReward");
            // Waits for any rise over the amount noted before the click, so the size of the reward
            // does not matter; the loop repeats until there is enough.
            session.RunUntil(() => session.Data.playerData.userCash > before, "the advert to pay");
        }

        player.Use(Tutorial.forSaleBoard);
        player.Click("HouseSale/Buy");
        player.OrderFromSupplier(ItemType.drug1, 1);
        // This hint comes only after a delivery, hence 600 seconds in place of the usual 10.
        Expect(() => Tutorial.newDeadDropTutorial, "the new dead drop", DeliveryPatience);
        player.EmptyDeadDrop();
    }

    /// <summary>
    /// A hint counts as showing only when its flag, the instructor and the arrow are all there in
    /// the same frame. Control is awaited afterwards, so that the caller can act at once.
    /// </summary>
    private void Expect(Func<bool> isShowing, string subject, float seconds = 10)
    {
        session.RunUntil(
            () => isShowing() && player.Sees("Instructor") && Tutorial.arrow.Active,
            $"the hint about {subject}",
            seconds);
        player.WaitForControl();
        session.Run(1);
    }
}
