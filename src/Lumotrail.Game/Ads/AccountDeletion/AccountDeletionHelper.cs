using VexModule.Core;
using VexPlatform.Diagnostics;

namespace Lumotrail.Ads;

/// <summary>The dialogs around the deletion of an account. They only ask and report, and lock the screen while they are open.</summary>
public static class AccountDeletionHelper
{
    static readonly Stack<ICancelablePopup> CancelablePopups = [];

    /// <summary>True when the player has agreed, and then confirmed.</summary>
    public static Task<bool> Show()
    {
        var answer = new TaskCompletionSource<bool>();
        var root = Open();
        root.Show(isAgreed =>
        {
            // The root goes before the popups that it holds, which is not the order of the stack.
            CancelablePopups.Clear();
            Close(root);
            answer.TrySetResult(isAgreed);
        });
        return answer.Task;
    }

    /// <summary>Ends when the player has read it. The error itself is not for players.</summary>
    public static Task ShowFailPopup(ErrorReason error)
    {
        var read = new TaskCompletionSource();
        var root = Open();
        root.ShowFailPopup(() =>
        {
            Close(root);
            read.TrySetResult();
        });
        return read.Task;
    }

    /// <summary>Ends when the player has read it, and leaves the screen locked: the caller is to quit.</summary>
    public static Task ShowCompleteAndQuitPopup()
    {
        var read = new TaskCompletionSource();
        Open().ShowCompletePopup(() => read.TrySetResult());
        return read.Task;
    }

    /// <summary>Cancels the topmost popup.</summary>
    public static void ClosePopup()
    {
        if (CancelablePopups.TryPeek(out var top))
            top.Cancel();
    }

    internal static void AddCancelablePopup(ICancelablePopup popup) => CancelablePopups.Push(popup);

    internal static void RemoveCancelablePopup(ICancelablePopup popup)
    {
        if (CancelablePopups.TryPop(out var top))
            Debugger.Assert(top == popup, $"AccountDeletionHelper.RemoveCancelablePopup | {popup.GetType().Name} is not {top.GetType().Name}!!");
    }

    static AccountDeletionRootPopup Open()
    {
        var root = AccountDeletionRootPopup.Create();
        ScreenLock.Lock();
        return root;
    }

    static void Close(AccountDeletionRootPopup root)
    {
        root.Object.DestroyNow();
        ScreenLock.Unlock();
    }
}
