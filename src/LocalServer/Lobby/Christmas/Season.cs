namespace Zelk.LocalServer;

/// <summary>The day on which a season that was switched on by hand began.</summary>
public sealed class ForcedSeason : Document
{
    public DateOnly Since { get; set; }
}

/// <summary>
/// The Christmas season: from 1 to 25 December on the players' clock (UTC+7), unless it is switched on or off by hand. A season
/// switched on by hand begins on the day it was switched on, and again every 25 days. It tells clients the theme.
/// </summary>
public sealed class Season(ServerOptions options, Store store, TimeProvider clock) : Feature
{
    public const string Theme = "xmas";
    public const int Days = 25;

    /// <summary>The event's currency, "Bông tuyết", an item that the bag holds.</summary>
    public const int Candy = 100;

    public static readonly Phrase Over = new("Sự kiện Giáng Sinh đã kết thúc", "The Christmas event is over", "圣诞活动已结束");

    bool? forced = options.Season;

    public bool IsOn => FirstDay != null;

    public DateOnly Today => GameDay.Of(clock.GetUtcNow());

    /// <summary>The season's first day, or null while it is off.</summary>
    public DateOnly? FirstDay
    {
        get
        {
            var today = Today;
            if (forced != true)
            {
                if (store.Find<ForcedSeason>(1) is { Since: var since } record && since != default)
                    record.Since = default;
                if (forced == false)
                    return null;

                return today is { Month: 12, Day: <= Days } ? new DateOnly(today.Year, 12, 1) : null;
            }

            var held = store.Single<ForcedSeason>();
            if (held.Since == default || today.DayNumber - held.Since.DayNumber >= Days || held.Since > today)
                held.Since = today;
            return held.Since;
        }
    }

    /// <summary>The event's day of a date, from 1, while it is on.</summary>
    public int DayOf(DateOnly date) => FirstDay is { } first ? date.DayNumber - first.DayNumber + 1 : 0;

    /// <summary>The seconds until the end of the season's last day.</summary>
    public long SecondsLeft() => FirstDay is { } first
        ? GameDay.SecondsUntil(clock.GetUtcNow(), new DateTimeOffset(first.AddDays(Days).ToDateTime(TimeOnly.MinValue), TimeSpan.FromHours(7)))
        : 0;

    /// <summary>Switches the season on or off by hand, or back to the calendar with null.</summary>
    public void Force(bool? on) => forced = on;

    /// <summary>Refuses what belongs to the season while it is off.</summary>
    public void Require()
    {
        if (!IsOn)
            throw new Refusal(Over);
    }

    /// <summary>The theme that clients dress in: "xmas", or empty.</summary>
    public string ThemeName => IsOn ? Theme : "";

    /// <summary>What of the event is open, for the content answer.</summary>
    public object Noel() => new { shop = IsOn, hub = IsOn, currency = Candy };

    [Route("theme")]
    object ThemeOf(WebCall call) => WebAnswer.Text(ThemeName);
}
