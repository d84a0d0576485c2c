namespace VexModule.CommonLog;

/// <summary>Measures the time and the frames since it was made.</summary>
sealed class FrameMeter
{
    readonly ChanceClock clock = new();
    readonly int startFrameCount = Clock.Frame;

    public FrameMeter() => clock.WorkOn();

    public string Seconds => clock.CalcTime();

    public string FrameRate => $"{(clock.GetSeconds() is > 0 and var seconds ? (Clock.Frame - startFrameCount) / seconds : 0):0.00}";
}
