/*
 * Carries the parts built by CoreFeature.Build to the code that connects them. Each member is
 * required and init-only, so a new one stops the build until CoreFeature sets it, and none can be
 * swapped later.
 */
namespace RoomNine.Content;

/// <summary>What the hubs need of the HUD and the game's own screens.</summary>
public sealed record CoreParts
{
    public required TimeManager Clock { get; init; }

    public required Node EndDayButton { get; init; }

    /// <summary>
    /// Made together with EndDayButton and placed inside it, so it moves with the button, but it
    /// starts hidden and is shown separately.
    /// </summary>
    public required Node EndDayHint { get; init; }

    public required Node SettingsButton { get; init; }

    public required ShopExpHandler Experience { get; init; }

    public required CurrencyDisplay Currency { get; init; }

    public required ProductInfo ProductInfo { get; init; }

    public required PromptHandler Prompts { get; init; }

    public required Node Fade { get; init; }

    public required DayStatsManager DayStats { get; init; }

    public required LevelCompletePanel LevelUp { get; init; }

    public required DailyRewardHandler DailyReward { get; init; }

    public required RateUs Rating { get; init; }

    public required TopUpScreen TopUp { get; init; }

    public required SettingsHandler Settings { get; init; }

    public required LanguagePanel Language { get; init; }

    public required Node DeviceNotSupported { get; init; }

    public required Node PlayerStart { get; init; }
}
