namespace RoomNine.Playtest;

/// <summary>Lifting furniture, and carrying it to where it should stand.</summary>
public static class FurnitureChores
{
    private static PlayerControllerTarn Hands => PlayerControllerTarn.Instance;

    extension(ScriptedPlayer player)
    {
        /// <summary>Holds the action key on the piece until it is in the air.</summary>
        public void Lift(Node piece)
        {
            player.Select(piece);
            player.KeyDown(Key.E);
            player.Session.RunUntil(() => Hands.GetCurrentPickedFurnitureData() is not null, $"{piece} to be lifted");
            player.KeyUp(Key.E);
            player.WaitFor("Placement");
        }

        /// <summary>Walks until the carried piece hovers over the spot, coming at it from the given place.</summary>
        public void CarryTo(Vector3 spot, Vector3 from)
        {
            Vector3 back = (from - spot).Flat.Normalized * Hands.RackHolder.LocalPosition.Z;
            player.WalkTo(spot + back, within: 0.3f);
            player.LookAt(spot + (Vector3.Up * 0.7f));
            player.Session.Run(0.5f);
        }
    }
}
