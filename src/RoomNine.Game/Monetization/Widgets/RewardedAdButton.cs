/*
 * Swaps a button's icon between its own look and a turning loading icon. OnStart records the
 * original look, the first press switches the checks on, and UpdateMe then repeats them every
 * recheckingTime seconds. Between checks _adAvailable keeps the last answer and decides whether
 * the icon turns.
 */
namespace RoomNine.Game;

/// <summary>After its button's first press, spins a loading icon on it whenever no rewarded advert is ready.</summary>
public sealed class RewardedAdButton : Component
{
    public required Image adIconImage;
    public required Sprite adLoadingIcon;
    public bool useSameColor = true;
    public Color loadingIconColor = Color.White;
    public bool clockWiseLoadingIconRotation = true;
    public float recheckingTime = 1;
    public float loadingAdRotationAngle = 10;

    private Sprite? _myDefaultAdIconSprite;
    private Color _myDefaultAdIconColor;
    private Quaternion _adIconDefaultRotation;
    private float _recheckingTimer;
    private bool _adAvailable = true;
    private bool _canShowLoadingIcon;

    /// <summary>
    /// Checks at once instead of waiting for the timer. It needs OnStart to have run, because the
    /// check puts back the look recorded there.
    /// </summary>
    public void EnableAdLoadingIcon()
    {
        _canShowLoadingIcon = true;
        CheckAvailability();
    }

    protected override void OnStart()
    {
        ((Button)Node).Clicked += EnableAdLoadingIcon;
        _myDefaultAdIconSprite = adIconImage.Sprite;
        _myDefaultAdIconColor = adIconImage.Color;
        _adIconDefaultRotation = adIconImage.LocalRotation;
        _recheckingTimer = recheckingTime;
    }

    protected override void UpdateMe()
    {
        if (!_canShowLoadingIcon)
        {
            return;
        }

        _recheckingTimer -= Time.Delta;
        if (_recheckingTimer <= 0)
        {
            _recheckingTimer = recheckingTime;
            CheckAvailability();
        }

        if (!_adAvailable)
        {
            // The angle is applied once per update, not per second; a negative one turns
            // clockwise.
            float turn = clockWiseLoadingIconRotation ? -loadingAdRotationAngle : loadingAdRotationAngle;
            // Normalizing stops rounding errors from building up over many small turns.
            adIconImage.LocalRotation = Quaternion.Normalize(adIconImage.LocalRotation * Quaternion.Euler(0, 0, turn));
        }
    }

    private void CheckAvailability()
    {
        if (!AdsManager.Instance.CanCheckAdButtonAdAvailability)
        {
            // Leaves both the icon and _adAvailable as the last check set them.
            return;
        }

        _adAvailable = Wick_Extensions.InternetAvailable && AdsManager.Instance.RewardedAdAvailable;
        adIconImage.Sprite = _adAvailable ? _myDefaultAdIconSprite : adLoadingIcon;
        adIconImage.Color = _adAvailable || useSameColor ? _myDefaultAdIconColor : loadingIconColor;
        // Undoes whatever turn the loading icon had reached, or the normal icon would stay tilted.
        if (_adAvailable)
        {
            adIconImage.LocalRotation = _adIconDefaultRotation;
        }
    }
}
