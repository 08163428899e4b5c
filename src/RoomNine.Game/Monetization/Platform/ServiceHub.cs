/*
 * Carries the service bundle and the screen into the scene, where GameServices.Current and
 * Wick_Extensions look them up. InternetAvailable answers from a cache, so a change of connection
 * can go unnoticed for up to five seconds.
 */
namespace RoomNine.Game;

/// <summary>Joins the outside services to a scene, and lends them the screen to draw on.</summary>
public sealed class ServiceHub(GameServices services, IServiceScreen screen) : Component, ISingleton
{
    private const float InternetCacheInterval = 5;

    private bool _cachedInternetAvailable;
    /// <summary>
    /// Lies far enough before zero that a first read at time 0 already counts as stale.
    /// </summary>
    private float _internetCacheTime = -10;

    public static ServiceHub Instance => Scene.Current.Get<ServiceHub>();

    public GameServices Services => services;

    public IServiceScreen Screen => screen;

    public bool InternetAvailable
    {
        get
        {
            if (Time.RealElapsed - _internetCacheTime >= InternetCacheInterval)
            {
                _cachedInternetAvailable = services.Reachable && Device.IsOnline;
                _internetCacheTime = Time.RealElapsed;
            }

            return _cachedInternetAvailable;
        }
    }
}
