/*
 * Turns moments of play into named analytics events. The public methods choose the event name and
 * the key/value pairs. Events with values pass through Track, which writes the values as text and
 * hands them to TrackEvent; events without values go to TrackEvent directly. LevelStarted adds
 * saved dealer data and the session and play-time counters to what its caller passes in. Track
 * also serves the revenue half of this class.
 */
using System.Globalization;

namespace RoomNine.Game;

// The gameplay events. Reports already rely on these names, misspellings and trailing blanks included.
public sealed partial class EventsTracker
{
    public void TrackAdImpressionStatus(
        AdsImpressionStatusType status, AdType adType, string network, string subNetwork, AdLocation Placement)
    {
        // Load, Click, Close and Complete fall through here without sending anything.
        if (status == AdsImpressionStatusType.Show)
        {
            Track(
                "adImpressionCompleted",
                ("adType ", adType),
                ("mainNetwork", network),
                ("subNetwork", subNetwork),
                ("placement", Placement));
        }
    }

    public void TrackAutoPackingStationPurchased() => TrackEvent("autoPackingStationPurchased");

    public void TrackShopPurchaseEvent(Shop_Type shop) => Track("shop_Used", ("shopType ", shop));

    public void NewHousePurchased() => TrackEvent("new_House_Purchased");

    public void FailtoLoad(string network, AdType ad, string reson) =>
        Track("failToload", ("adNetwork", network), ("adType", ad), ("reason", reson));

    /// <summary>
    /// The cast cuts off the fraction, so 3.7 is sent as "3".
    /// </summary>
    public void userRamSize(float Ramsize) => Track("userRamSize", ("ramSize", (int)Ramsize));

    public void TrackTutorialEvents(TutorialStep tutorialSteps, int Count) =>
        Track("tutorialProgressed", ("stepCount", Count), ("stepName", tutorialSteps));

    public void LevelStarted(int Index, int cash, int userBitcoin)
    {
        DealerData save = DataManager.Instance.dealerData;
        // Play time and the lifetime sums lose their fractions in the casts, so a play time of
        // 125.9 is sent as 125. The sums are cast to long, which holds totals beyond the int
        // range.
        Track(
            "levelStarted",
            ("userLevel", Index),
            ("dayCount", save.dayStats.count),
            ("userCash", cash),
            ("userBitcoin", userBitcoin),
            ("sessionCount", SessionCount),
            ("playtime", (int)TotalPlayTime),
            ("lifetimeCashEarning", (long)save.playerData.lifetimeCashEarning),
            ("lifetimeCashSpent", (long)save.playerData.lifetimeCashSpent));
    }

    public void LanguageSelected(string Language) => Track("languageSelected", ("language", Language));

    public void WeaponPurchased(string WeaponName) => Track("weaponPurchased", ("weaponName", WeaponName));

    public void WeaponUnlocked(string WeaponName, WeaponUnlockType UnlockType) =>
        Track("weaponUnlocked", ("weaponName", WeaponName), ("unlockType", UnlockType));

    public void WeaponPartCollected(string WeaponName, int PartId) =>
        Track("weaponPartCollected", ("weaponName", WeaponName), ("partId", PartId));

    public void WeaponReloadingReg(string WeaponName) => Track("weaponReloadingReg", ("weaponName", WeaponName));

    public void DayStarted(
        int Index, int cash, int userBitcoin, int CoutomerCount, int UserLevel, int TotalEarning, int TotalDetuction) =>
        Track(
            "dayEnded",
            ("dayCount", Index),
            ("userLevel", UserLevel),
            ("userCash", cash),
            ("userBitcoin", userBitcoin),
            ("totalEaring", TotalEarning),
            ("totalDetuction", TotalDetuction),
            ("totalCustomerServed", CoutomerCount));

    /// <summary>
    /// Keys must differ within one call, blanks included, because Add throws on a duplicate. The
    /// pairs keep the order in which the caller lists them.
    /// </summary>
    private void Track(string eventName, params ReadOnlySpan<(string Key, object Value)> values)
    {
        var parameters = new OrderedDictionary<string, string>();
        foreach ((string key, object value) in values)
        {
            // Invariant formatting keeps reports alike on devices of any language: 0.25 stays
            // "0.25" where the local form would be "0,25". An enum value is written by its name,
            // and a null becomes empty text.
            parameters.Add(key, string.Create(CultureInfo.InvariantCulture, $"{value}"));
        }

        TrackEvent(eventName, parameters);
    }
}
