namespace RoomNine.Content;

/// <summary>The weapons in the player's hands and on his HUD, their parts about the town, and the gun shop.</summary>
public static class WeaponsFeature
{
    private static IEnumerable<WeaponStats> ForSale =>
        GameTables.Data.weaponStats.Where(row => row.weapon.Type != ItemType.Punch);

    public static WeaponsParts Build(Stage stage, PlayerRig rig) => new(
        BuildHandler(stage, rig),
        stage.Popups.Mount(WeaponScreens.Reload()),
        stage.Popups.Mount(WeaponScreens.Unlocked()),
        stage.Popups.Mount(GunShopScreen.Build(ForSale.Select(row => row.weapon.Type))),
        stage.World.Add(Counter()));

    private static WeaponHandler BuildHandler(Stage stage, PlayerRig rig)
    {
        Label name = Ui.Text("", Theme.SmallSize).Sized(190, 34).Aligned(Align.Left).At(Anchor.TopLeft, 108, -14);
        Label magazine = Ui.Literal("", Theme.HeadingSize, Theme.Amber);
        Label reserve = Ui.Literal("", Theme.BodySize, Theme.MutedText);
        Row rounds = Ui.Row(6, magazine, Ui.Literal("/", Theme.BodySize, Theme.MutedText), reserve).At(Anchor.BottomLeft, 108, 12);
        Image icon = Ui.Icon(null, 84).At(Anchor.Left, 14);
        Node hands = rig.Hands;
        return rig.Body.Add(new WeaponHandler
        {
            rayOrigin = rig.Head,
            punch = HeldWeapons.Fists(hands),
            bat = HeldWeapons.Bat(hands),
            pistol = HeldWeapons.Gun(hands, "Pistol", WeaponModels.Pistol, support: 0, kick: 9),
            revolver = HeldWeapons.Gun(hands, "Revolver", WeaponModels.Revolver, support: 0, kick: 15),
            skorpion = HeldWeapons.Gun(hands, "Machine pistol", WeaponModels.MachinePistol, support: 0.15f, kick: 3),
            shotgun = HeldWeapons.Gun(hands, "Shotgun", WeaponModels.Shotgun, support: 0.34f, kick: 11),
            ak47 = HeldWeapons.Gun(hands, "Rifle", WeaponModels.Rifle, support: 0.31f, kick: 4),
            m16 = HeldWeapons.Gun(hands, "Carbine", WeaponModels.Carbine, support: 0.31f, kick: 3),
            weaponUiStats = stage.Hud.Add(Ui.Panel("Weapon", 310, 110).At(Anchor.Right, -Theme.Margin, 110).With(icon, name, rounds).Hidden()),
            magStats = rounds,
            weaponUiSprite = icon,
            weaponName = name.Localized,
            currentBulletsInMagText = magazine,
            totalBulletsInMagText = reserve,
            weaponSpawnPoints = PartPoints(stage.World.Add(new Node("Weapon parts"))),
        });
    }

    /// <summary>Deals the spots out in turn, so that the parts of one weapon lie far apart.</summary>
    private static List<WeaponPartPoints> PartPoints(Node holder)
    {
        (ItemType Weapon, Node Point)[] dealt =
        [
            .. ForSale
                .SelectMany(row => Enumerable.Range(0, row.totalWeaponParts).Select(part => (row.weapon.Type, part)))
                .OrderBy(each => each.part)
                .Zip(TownPlan.WeaponPartSpots, (each, spot) => (each.Type, holder.Add(spot.Place("Part point")))),
        ];
        return
        [
            .. dealt.GroupBy(each => each.Weapon, each => each.Point)
                .Select(points => new WeaponPartPoints(points.Key, () => WeaponPartPrefab.Build(points.Key), [.. points])),
        ];
    }

    private static Node Counter()
    {
        Node node = TownPlan.GunShop.Counter.Place("Gun shop counter");
        node.MakeSelectable(InteractionType.weapnDealer, Bounds.Standing(ShopPlan.CounterSize with { Y = 1.9f, Z = 0.8f }), solid: false)
            .Does(() => UiManager.instance.OpenGunSHop());
        node.Add(new RoomMouseDownInteraction());
        return node;
    }
}
