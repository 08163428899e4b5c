namespace RoomNine.Game;

/// <summary>A banner of the first network. Once disposed it raises no more events.</summary>
public interface IBannerView : IDisposable
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action<AdPayment>? Paid;

    void Load();

    void Show();

    void Hide();

    void MoveTo(BannerPosition position);
}
