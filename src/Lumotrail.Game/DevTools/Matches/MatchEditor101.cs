using Lumotrail.Foundation;
using Orvane.Diagnostics;

namespace Orvane.MultiPlayer.Editor;

/// <summary>A match against an echo, for trying a game out alone: every message comes back as the opponent's.</summary>
public sealed class MatchEditor101 : MatchImplBase
{
    const float EchoSeconds = 1;

    int closings;

    protected override void OpenImpl(int gameVariant, Action<bool> callback)
    {
        Debugger.Log("MatchEditor101.OpenImpl");
        Match.SeatNewUsers();
        Match.IsMaster = true;
        Later(() => OnOpenInternal(success: true));
    }

    protected override void CloseImpl(bool opponent)
    {
        Debugger.Log("MatchEditor101.CloseImpl");
        closings++;
    }

    protected override void SendInternalImpl(byte cmd, object msg)
    {
        Debugger.Log("MatchEditor101.SendInternalImpl : " + (PACKET)cmd);
        if ((PACKET)cmd != PACKET.FIN)
            Later(() => Echo(cmd, msg));
    }

    void Echo(byte cmd, object msg)
    {
        if (msg is ReadyPacket packet)
            Match.Me?.userData = packet.userData;
        OnRecvInternal(cmd, msg);
    }

    // What is still on its way when the match closes must not open it again.
    void Later(Action action)
    {
        var closingsBefore = closings;
        TaskManager.DoSecondsAfter(() =>
        {
            if (closings == closingsBefore)
                action();
        }, EchoSeconds);
    }
}
