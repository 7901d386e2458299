/*
 * Sorts numbers into fixed ranges by testing exclusive upper bounds in ascending order, so the
 * first bound above the value decides.
 */
namespace Ecs.Analytics;

/// <summary>Turns numbers into the bucket labels that reports are grouped by.</summary>
public static class AnalyticUtils
{
    private static readonly string[] Percents =
        ["0-9%", "10-19%", "20-29%", "30-39%", "40-49%", "50-59%", "60-69%", "70-79%", "80-89%", "90-100%"];

    /// <summary>
    /// Zero and negative values also get "1-4"; where zero can occur, Get0To300Delay labels it
    /// "0-4".
    /// </summary>
    public static string Get1To300Delay(int value) => value switch
    {
        < 5 => "1-4",
        < 10 => "5-9",
        < 15 => "10-14",
        < 20 => "15-19",
        < 30 => "20-29",
        < 60 => "30-59",
        < 120 => "60-119",
        < 200 => "120-199",
        < 300 => "199-299",
        _ => "300+",
    };

    public static string Get0To300Delay(int value) => value < 5 ? "0-4" : Get1To300Delay(value);

    /// <summary>
    /// 19 gives "10-19" and 20 gives "20-49".
    /// </summary>
    public static string Get0To50Delay(int value) => value switch
    {
        < 2 => "0-1",
        < 5 => "2-4",
        < 10 => "5-9",
        < 20 => "10-19",
        < 50 => "20-49",
        _ => "50+",
    };

    /// <summary>
    /// The share is clamped to between 0 and 1. A full 1 gives index 10, which Min brings down to
    /// 9, the last label.
    /// </summary>
    public static string GetPercentsDelay(float percent) =>
        Percents[Math.Min(Maths.RoundToInt(Maths.Clamp01(percent) / 0.1f), Percents.Length - 1)];
}
