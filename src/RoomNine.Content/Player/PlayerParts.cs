namespace RoomNine.Content;

/// <summary>What the hubs and the walkthrough need of the player, his controls and his pockets.</summary>
public sealed record PlayerParts(
    PlayerControllerTarn Controller,
    OstrelBootstrap LookRig,
    ControlsHud Hud,
    PocketSlotsManager Slots,
    Button HolderCloseButton,
    FurniturePanelHandler PlacementPanel,
    Button SellButton,
    SellItemPanel SellPanel);
