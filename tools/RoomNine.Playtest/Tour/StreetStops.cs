/*
 * Plays one game in the street with a single pocket of goods and photographs a sale, a refusal and
 * an arrest, in that order. Each part finds its customer or officer, drives the scripted player
 * through the meeting and calls Shoot with the seconds to run before the picture. Those seconds
 * count from the action or picture before, so they add up along a scene.
 */
namespace RoomNine.Playtest;

/// <summary>A sale from the greeting to the handshake, a refusal, and a chase that ends in an arrest.</summary>
public sealed class StreetStops : ITourStops
{
    public string Name => "street";

    public void Visit(Photographer photographer)
    {
        using GameSession game = GameSession.Playing((ref DealerData data) =>
        {
            data.pocketItems.totalPockets = PocketManager.StartingPockets;
            data.pocketItems.items = [new Item(ItemType.drug1, CategoryType.packed_Drug, 12)];
        });
        void Shoot(string name, float afterSeconds)
        {
            game.Run(afterSeconds);
            photographer.Shoot(name, game.Scene);
        }

        // Gives the streets time to fill with people before a customer is looked for.
        game.Run(30);
        Sale(game.Player, Shoot);
        Refusal(game.Player, Shoot);
        Arrest(game.Player, Shoot);
    }

    /// <summary>The die is loaded, so that the pictures show what their names say.</summary>
    private static Strolling_Customer FindCustomer(ScriptedPlayer player, int dieSides)
    {
        Strolling_Customer customer = player.FindCustomer();
        // A die with one side can fall only one way, which takes chance out of the customer's
        // answers.
        customer.porbability = new ResponseProbability(dieSides);
        return customer;
    }

    private static void Sale(ScriptedPlayer player, Action<string, float> shoot)
    {
        Strolling_Customer customer = FindCustomer(player, dieSides: 1);
        player.CatchUpWith(customer);
        shoot("customer", 0);
        player.Greet(customer);
        shoot("greeting", 1);
        player.AgreeToDeal();
        shoot("demand", 1.6f);
        player.Offer(UiManager.instance.dealingPanelManager.needQuantity, fromPocket: 0);
        player.RaisePrice(30);
        shoot("haggling", 0.6f);
        player.Click("Exchange/Deal");
        shoot("handshake", 1);
        // Counts on from the handshake, so this is 4.6 s after the deal was clicked.
        shoot("smoking", 3.6f);

        // Now that he has bought, he will not talk again for a while, and says so when looked at again.
        player.LookAt(player.Position + (Vector3.Up * 9));
        player.Session.Run(1.5f);
        player.LookAt(customer.damager!.Position + (Vector3.Up * 1.4f));
        shoot("not-interested", 1.2f);
    }

    private static void Refusal(ScriptedPlayer player, Action<string, float> shoot)
    {
        Strolling_Customer customer = FindCustomer(player, dieSides: 1);
        player.Greet(customer);
        player.AgreeToDeal();
        player.Offer(1, fromPocket: 0);
        player.RaisePrice(30);
        // The die is changed only now, because the customer must first agree to talk and deal.
        // With so many sides the answer to the raised price is as good as certain to be a refusal.
        customer.porbability = new ResponseProbability(int.MaxValue);
        player.Click("Exchange/Deal");
        shoot("refusal", 0.8f);
    }

    private static void Arrest(ScriptedPlayer player, Action<string, float> shoot)
    {
        PoliceAi officer = AiManager.Instance.policeAi[1];
        // Stops 2.5 m off so that the officer fits in the picture; the second approach, to 1.2 m,
        // brings him within reach of a blow.
        player.CatchUpWith(officer, within: 2.5f);
        shoot("officer", 0);
        player.CatchUpWith(officer, within: 1.2f);
        player.Press(Key.F);
        // Walking backwards for 1.8 s opens a gap and gives the officer time to start the chase,
        // so the next picture needs no wait of its own.
        player.Hold(Key.S, 1.8f);
        player.LookAt(officer.Node.Position + (Vector3.Up * 1.4f));
        shoot("chase", 0);
        player.WaitFor("Busted", seconds: 30);
        shoot("busted", 0.7f);
        player.WaitFor("Notice");
        shoot("notice", 1.5f);
    }
}
