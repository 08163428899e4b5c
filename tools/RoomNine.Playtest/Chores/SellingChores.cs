namespace RoomNine.Playtest;

/// <summary>Selling in the street, from walking up to somebody to the handshake.</summary>
public static class SellingChores
{
    private const int MostApproaches = 8;
    private const int MostGlances = 30;

    private static DealingPanelManager Deal => UiManager.instance.dealingPanelManager;

    private static List<Pocket> Pockets => UiManager.instance.slotsManager.pocketManager.playerPockets;

    extension(ScriptedPlayer player)
    {
        /// <summary>The nearest customer who will talk, once there is one. Those near an officer come last.</summary>
        public Strolling_Customer FindCustomer()
        {
            const float PoliceRange = 25;
            const float Patience = 60;
            AiManager street = AiManager.Instance;
            IEnumerable<Strolling_Customer> Willing() => street.worldCustomers.OfType<Strolling_Customer>()
                .Where(customer => customer is { listening: true, curState: CustomerState.strolling });
            bool IsWatched(Ai customer) => street.policeAi.Exists(
                officer => Vector3.Distance(officer.Node.Position, customer.Node.Position) < PoliceRange);

            player.Session.RunUntil(() => Willing().Any(), "a customer who will talk", Patience);
            return Willing().OrderBy(IsWatched)
                .ThenBy(customer => Vector3.Distance(customer.Node.Position, player.Position))
                .First();
        }

        /// <summary>Catches up with somebody, who may be walking, and looks at his chest from within reach.</summary>
        public void CatchUpWith(Ai person, float within = 1.5f)
        {
            const float OnHisHeels = 2.5f;
            Vector3 Chest() => person.skins[0].Position + (Vector3.Up * 1.3f);
            float Gap() => (Chest() - player.Position).Flat.Length();

            for (int i = 0; i < MostApproaches && (i == 0 || Gap() > within); i++)
            {
                player.WalkTo(Chest(), OnHisHeels);
                if (Gap() > OnHisHeels * 2)
                {
                    continue;
                }

                // A planned way would be out of date by its end, so the last steps go straight at him.
                for (int glance = 0; glance < MostGlances && Gap() > within; glance++)
                {
                    player.LookAt(Chest());
                    player.KeyDown(Key.W);
                }

                player.KeyUp(Key.W);
            }

            player.LookAt(Chest());
        }

        /// <summary>Stops a customer, and returns with his greeting on the screen.</summary>
        public void Greet(Strolling_Customer customer)
        {
            for (int i = 0; i < MostApproaches && Deal.curAi is null; i++)
            {
                player.CatchUpWith(customer);
                if (PlayerControllerTarn.Instance.HitObj == customer.Node)
                {
                    player.Press(Key.E);
                }
            }

            player.WaitFor("DealYes");
        }

        /// <summary>Says yes to the greeting. False when the customer backs out; else the exchange is open.</summary>
        public bool AgreeToDeal()
        {
            player.Click("DealYes");
            player.Session.RunUntil(() => player.Sees("Exchange") || Deal.curAi is null, "the customer's answer");
            return Deal.curAi is not null;
        }

        /// <summary>Drags units from one of his pockets into a slot of the offer; a person clicks at his pace.</summary>
        public void Offer(int units, int fromPocket, int toSlot = 0, PersonPace? pace = null)
        {
            Action<string> click = pace is null ? player.Click : pace.Click;
            player.Drag(Pockets[fromPocket].Rect, Deal.customerPockets[toSlot].Rect);
            if (player.Sees("Quantity"))
            {
                for (int chosen = 1; chosen < units; chosen++)
                {
                    click("Quantity/More");
                }

                click("Quantity/Move");
            }
        }

        /// <summary>Haggles the demand up or down to this many units; a person clicks at his pace.</summary>
        public void ProposeQuantity(int units, PersonPace? pace = null)
        {
            Action<string> click = pace is null ? player.Click : pace.Click;
            string step = units > Deal.needQuantity ? "Exchange/More" : "Exchange/Fewer";
            for (int clicks = Math.Abs(units - Deal.needQuantity); clicks > 0; clicks--)
            {
                click(step);
            }
        }

        /// <summary>Adds to the asking price, in dollars.</summary>
        public void RaisePrice(int markup)
        {
            const int BigStep = 5;
            for (int left = markup; left > 0; left -= left >= BigStep ? BigStep : 1)
            {
                player.Click(left >= BigStep ? "Price+5" : "Price+1");
            }
        }

        /// <summary>
        /// A whole sale, of what the customer asks for or else of as many units as are named, as far as the fullest
        /// pocket reaches. Returns what it paid: nothing after a refusal or an arrest.
        /// </summary>
        public int SellTo(Strolling_Customer customer, int? units = null, int markup = 0)
        {
            player.Greet(customer);
            if (!player.AgreeToDeal())
            {
                return 0;
            }

            ItemType drug = Deal.curAi!.requiredDrug;
            Pocket? stock = Pockets
                .Where(pocket => pocket.item.Type == drug && pocket.item.Category == CategoryType.packed_Drug)
                .MaxBy(pocket => pocket.item.count);
            float before = player.Session.Data.dayStats.income;
            try
            {
                Bargain(player, stock, units ?? Deal.needQuantity, markup);
            }
            catch (PlaytestException) when (player.Sees("Arrest"))
            {
                return 0;
            }

            player.Session.RunUntil(() => Deal.curAi is null, "the deal to end");
            return (int)(player.Session.Data.dayStats.income - before);
        }
    }

    private static void Bargain(ScriptedPlayer player, Pocket? stock, int units, int markup)
    {
        if (stock is null)
        {
            player.Click("LeaveDeal");
            return;
        }

        units = Math.Min(units, stock.item.count);
        player.ProposeQuantity(units);
        player.Offer(units, stock.pocketIndex);
        player.RaisePrice(markup);
        player.Click("Exchange/Deal");
    }
}
