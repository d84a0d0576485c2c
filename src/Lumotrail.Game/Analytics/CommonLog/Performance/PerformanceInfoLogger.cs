/*
 * Sends a row when a place is entered and another when it is left, the second with the seconds and
 * frame rate since entry. The constructor enters at once, and state makes Enter and Leave take
 * turns, so repeating either sends nothing.
 */
namespace VexModule.CommonLog;

/// <summary>Reports entering a place of the game and leaving it, with the time spent there and the frame rate.</summary>
public sealed class PerformanceInfoLogger
{
    static readonly DayCounter connectionOrder =
        new("PERFORMANCE_INFO_LOGGER_CONNECTION_ORDER", "PERFORMANCE_INFO_LOGGER_CONNECTION_ORDER_DATE");

    /// <summary>
    /// Shared by all instances and raised by entering, not by leaving: entering one place, leaving
    /// it and entering another gives 1, 1, 2.
    /// </summary>
    static int movementOrder;

    readonly string where;
    FrameMeter stay = new();
    State state;

    public PerformanceInfoLogger(string where)
    {
        this.where = where;
        Enter();
    }

    enum State { NONE, ENTERED, LEAVED }

    /// <summary>Counts this launch among today's.</summary>
    public static void Initialize() => connectionOrder.Raise();

    public void Enter()
    {
        if (state == State.ENTERED)
            return;

        movementOrder++;
        Send("Enter", seconds: "", frameRate: "");
        (stay, state) = (new(), State.ENTERED);
    }

    public void Leave()
    {
        if (state == State.LEAVED)
            return;

        Send("Leave", stay.Seconds, stay.FrameRate);
        state = State.LEAVED;
    }

    void Send(string timing, string seconds, string frameRate) => LogHelper.Log(Constants.PerformanceInfoEventName,
        "movement", connectionOrder.Value, movementOrder, timing, where, seconds, frameRate);
}
