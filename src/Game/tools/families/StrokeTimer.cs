namespace Islewright.Tools.Families;

/// <summary>The one timer that paces a held stroke. It lives in the input context, so a world reset clears it.</summary>
public static class StrokeTimer
{
    /// <summary>Starts the next interval, unless the last one is still running.</summary>
    public static bool TryStartInterval(this InputContext input, float now, float interval)
    {
        if (input.hasTimer && input.timer.ExceedTime > now)
            return false;

        input.ReplaceTimer(now + interval);
        return true;
    }

    /// <summary>Lets the next stroke act at once.</summary>
    public static void CancelInterval(this InputContext input)
    {
        if (input.hasTimer)
            input.RemoveTimer();
    }
}
