/*
 * Assembles everything about weapons for a stage and returns the pieces that other features need.
 * Build makes the handler with its held weapons, HUD box and part spots, then mounts the pop-ups
 * and adds the gunsmith's counter to the world. The weapon table drives both the shop's list and
 * the number of parts to be found, so a new row there affects both.
 */
namespace RoomNine.Content;

/// <summary>The weapons in the player's hands and on his HUD, their parts about the town, and the gun shop.</summary>
public static class WeaponsFeature
{
    private static readonly HeldGun Pistol = new(WeaponModels.Pistol, new(0.18f, 0.07f), Kick: 9);
    private static readonly HeldGun Revolver = new(WeaponModels.Revolver, new(0.25f, 0.077f), Kick: 16);

    private static readonly HeldGun MachinePistol =
        new(WeaponModels.MachinePistol, new(0.275f, 0.068f), Kick: 3) { MagazineWell = 0.14f };

    private static readonly HeldGun Shotgun =
        new(WeaponModels.Shotgun, new(0.64f, 0.075f), Kick: 12) { Foregrip = 0.34f, MagazineWell = 0.12f };

    private static readonly HeldGun Rifle =
        new(WeaponModels.Rifle, new(0.6f, 0.062f), Kick: 4) { Foregrip = 0.32f, MagazineWell = 0.18f };

    private static readonly HeldGun Carbine =
        new(WeaponModels.Carbine, new(0.6f, 0.066f), Kick: 3) { Foregrip = 0.32f, MagazineWell = 0.15f };

    /// <summary>
    /// The query runs anew at each use. Fists are left out, as they are neither sold nor found in
    /// parts.
    /// </summary>
    private static IEnumerable<WeaponStats> ForSale =>
        GameTables.Data.weaponStats.Where(row => row.weapon.Type != ItemType.Punch);

    public static WeaponsParts Build(Stage stage, PlayerRig rig) => new(
        BuildHandler(stage, rig),
        stage.Popups.Mount(WeaponScreens.Reload()),
        stage.Popups.Mount(WeaponScreens.Unlocked()),
        stage.Popups.Mount(GunShopScreen.Build(ForSale.Select(row => row.weapon.Type))),
        stage.World.Add(Gunsmith()));

    /// <summary>
    /// Builds the HUD box and all held weapons, then hands both to one WeaponHandler on the
    /// player's body. The labels put into the box are the very ones the handler gets, so what it
    /// writes shows there.
    /// </summary>
    private static WeaponHandler BuildHandler(Stage stage, PlayerRig rig)
    {
        Label name = Ui.Text("", Theme.SmallSize).Sized(180, 34).Aligned(Align.Left);
        Label magazine = Ui.Literal("", Theme.HeadingSize, Theme.Amber);
        Label reserve = Ui.Literal("", Theme.BodySize, Theme.MutedText);
        Row rounds = Ui.Row(6, magazine, Ui.Literal("/", Theme.BodySize, Theme.MutedText), reserve);
        Image icon = Ui.Icon(null, 84).At(Anchor.Left, 14);
        Image box = Ui.Panel("Weapon", 310, 110).At(Anchor.Right, -Theme.Margin, 110).Hidden()
            .With(icon, Ui.Column(0, name, rounds).Aligned(Align.Left).At(Anchor.Left, 112));
        // Lets the pointer reach what lies behind the box.
        box.BlocksPointer = false;

        Node hands = rig.Hands;
        hands.Add(new HandSway { Body = rig.Body });
        // Each weapon becomes its own inactive node under the hands, so none shows until it is
        // activated.
        return rig.Body.Add(new WeaponHandler
        {
            rayOrigin = rig.Head,
            punch = HeldMelee.Fists(hands),
            bat = HeldMelee.Bat(hands),
            pistol = Pistol.Build(hands, nameof(Pistol)),
            revolver = Revolver.Build(hands, nameof(Revolver)),
            skorpion = MachinePistol.Build(hands, nameof(MachinePistol)),
            shotgun = Shotgun.Build(hands, nameof(Shotgun)),
            ak47 = Rifle.Build(hands, nameof(Rifle)),
            m16 = Carbine.Build(hands, nameof(Carbine)),
            weaponUiStats = stage.Hud.Add(box),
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
        // Spots went out by part number first: with 2 parts for A and 3 for B the order is A, B,
        // A, B, B, so B holds spots 2, 4 and 5. Zip stops at the shorter list, so the plan needs
        // at least as many spots as there are parts. Grouping collects each weapon's points again,
        // and the delegate builds a case only when it is called.
        return
        [
            .. dealt.GroupBy(each => each.Weapon, each => each.Point).Select(points =>
                new WeaponPartPoints(points.Key, () => WeaponPartPrefab.Build(points.Key), [.. points])),
        ];
    }

    /// <summary>Looking anywhere over her counter selects her.</summary>
    private static Node Gunsmith()
    {
        ShopPlan shop = TownPlan.GunShop;
        Node node = shop.Counter.Place("Gunsmith");
        // The keeper is a child of the counter's node, so her spot is local: a keeper 1.2 away
        // stands at (0, 0, -1.2). Only the distance is taken from the plan, which must therefore
        // put her straight behind the counter.
        var behind = new Spot(Vector3.Forward * -Vector3.Distance(shop.Counter.Position, shop.Keeper.Position), 0);
        node.Add(Figure.Standing("Keeper", Cast.GunsmithKeeper, behind, Gestures.Idle));
        // Keeps the counter's width but rises to 1.9, so that the box takes in the keeper's height
        // and not just the counter top.
        Bounds counter = Bounds.Standing(ShopPlan.CounterSize with { Y = 1.9f, Z = 0.8f });
        node.MakeSelectable(InteractionType.weapnDealer, counter, solid: false)
            .Does(() => UiManager.instance.OpenGunSHop());
        node.Add(new RoomMouseDownInteraction());
        return node;
    }
}
