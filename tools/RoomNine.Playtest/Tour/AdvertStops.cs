/*
 * Photographs the consent form and then each kind of advert in a single game session, in the order
 * in which the clicks bring them up. Visit writes its own service settings into the session's
 * folder before the game starts, and each later step relies on the screen that the one before it
 * left.
 */
using RoomNine.Services;

namespace RoomNine.Playtest;

/// <summary>The adverts, and the rest of what the services draw.</summary>
internal sealed class AdvertStops : ITourStops
{
    public string Name => "adverts";

    public void Visit(Photographer photographer)
    {
        var settings = new ServiceSettings { appOpenRestMinutes = 0 };
        settings.ads.testAds = true;
        settings.ads.showConsentMsg = true;
        settings.ads.blockBanner = false;
        settings.ads.showBannerOnLoad = true;
        settings.remote = new() { ["ADGap"] = 20, ["AfterLevel"] = -1 };
        using GameSession session = new GameSession().WithSave();
        ServiceSettingsFile.Save(session.Folder, settings);
        ScriptedPlayer player = session.Start().FinishLoading().Player;

        Shoot("consent");
        player.Click("ConsentForm/Allow");
        session.Run(3);
        player.Click("TestRewarded");
        Shoot("rewarded");
        session.RunUntil(() => player.Sees("Toast"));
        Shoot("banner-toast-and-tests");
        player.WaitFor("AdvertCount", seconds: 60);
        Shoot("count");
        player.WaitFor("CloseAdvert");
        Shoot("interstitial");
        player.Click("CloseAdvert");
        player.Click("TestAppOpen");
        Shoot("app-open");
        // The next button is clicked only once the scene is running again after the app-open
        // advert.
        session.RunUntil(() => !session.Scene.IsPaused);
        player.Click("TestLoading");
        Shoot("loading");

        void Shoot(string name)
        {
            // Lets a second of play pass first, so the picture shows the screen after the click
            // has taken effect.
            session.Run(1);
            photographer.Shoot(name, session.Scene);
        }
    }
}
