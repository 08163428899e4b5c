/*
 * Drives the shop and supplier screens, and the boxes, through the scripted player's clicks and
 * key presses. An order opens its app, sets quantities and then buys, while unpacking builds on
 * picking up. A box that does not respond within ten game seconds ends the chore with a
 * PlaytestException.
 */
namespace RoomNine.Playtest;

/// <summary>Ordering, buying and unpacking, as a player does them.</summary>
public static class SupplyChores
{
    extension(ScriptedPlayer player)
    {
        public void OpenApp(string app)
        {
            player.WaitForControl();
            player.Press(Key.Tab);
            player.Click(app);
        }

        /// <summary>In whichever shop is open.</summary>
        public void PutInCart(ItemType product, int quantity = 1)
        {
            // Single throws unless exactly one shop item has this type.
            player.Click($"{Products.DepartmentOf(Products.InShops.Single(item => item.Type == product))}Tab");
            // Counts from one, so 3 takes two clicks on More, and 0 still adds to the cart.
            for (int chosen = 1; chosen < quantity; chosen++)
            {
                player.Click($"Catalogue/{product}/More");
            }

            player.Click($"Catalogue/{product}/AddToCart");
        }

        public void OrderFromShop(params (ItemType Product, int Boxes)[] lines)
        {
            player.OpenApp("ShopApp");
            Array.ForEach(lines, line => player.PutInCart(line.Product, line.Boxes));
            player.Click("Cart/Buy");
        }

        public void OrderFromSupplier(ItemType strain, int seeds)
        {
            player.OpenApp("SupplierApp");
            player.Click("Contact");
            // Counts from zero, unlike the cart, so 3 seeds take three clicks.
            for (int chosen = 0; chosen < seeds; chosen++)
            {
                player.Click($"Supplier/{strain}/More");
            }

            player.Click("Supplier/Purchase");
            player.WaitForControl();
        }

        public void GoToHardwareCounter() => player.Use(player.Session.Scene.Root.Find("Shopkeeper")!);

        public void PickUp(Box box)
        {
            player.Use(box.Node);
            player.Session.RunUntil(() => box.BoxPicked);
            player.Session.Run(0.4f);
        }

        public void Unpack(Box box)
        {
            // Returns only once BoxPicked is true, so E is pressed with the box already picked up.
            player.PickUp(box);
            player.Press(Key.E);
            player.Session.RunUntil(() => box.IsDestroyed);
        }
    }
}
