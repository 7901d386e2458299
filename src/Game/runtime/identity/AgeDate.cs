/*
 * Keeps a date as one count of days and works out years, months and days whenever they are read.
 * The Add methods pass the whole count back through the constructor, which accepts more days than
 * a month holds, so 45 days equal one month and 15 days.
 */
using static System.FormattableString;

namespace Islewright.Runtime.Identity;

/// <summary>An age or a world date, in a calendar of 30-day months and 360-day years.</summary>
public readonly record struct AgeDate
{
    private const int DaysInMonth = 30;
    private const int MonthsInYear = 12;

    /// <summary>
    /// Day 5, month 2, year 1 gives 5 + (2 + 12) * 30 = 425. Read back, that is 14 whole months,
    /// hence year 1, month 2, day 5.
    /// </summary>
    public AgeDate(int day, int month, int year) => TotalDays = day + (month + year * MonthsInYear) * DaysInMonth;

    public int TotalDays { get; }
    public int TotalMonth => (int)MathF.Floor(TotalDays / (float)DaysInMonth);
    public int Days => TotalDays - DaysInMonth * TotalMonth;
    public int Month => TotalMonth - MonthsInYear * Years;
    public int Years => (int)MathF.Floor(TotalMonth / (float)MonthsInYear);

    public AgeDate AddYears(int years) => new(TotalDays, 0, years);

    public AgeDate AddMonth(int month) => new(TotalDays, month, 0);

    public AgeDate AddDays(int days) => new(TotalDays + days, 0, 0);

    public string ToYearMonthString() => Invariant($"{Years}:y, {Month}:m");

    public string ToYearMonthDayString() => Invariant($"{Years}:y, {Month}:m, {Days}:d");

    public override int GetHashCode() => TotalDays;

    public override string ToString() => ToYearMonthDayString();
}
