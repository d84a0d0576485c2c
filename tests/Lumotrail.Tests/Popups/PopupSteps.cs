using Lumotrail.Tests.Play;
using Vivav;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Popups;

/// <summary>What the tests of the popups do again and again.</summary>
static class PopupSteps
{
    extension(Install install)
    {
        /// <summary>Makes the next launch resume a game that its next move, worth one point, will lose.</summary>
        public Install AboutToLose(int score, int best) =>
            install.Resuming(Boards.Scattered, [T1_1, T2_1], score - 1).WithRecord(record => record.bestScore = best);
    }

    extension(Player player)
    {
        /// <summary>The name of the topmost popup; null when there is none.</summary>
        public string? Popup => APPopupManager.CurrentPopup?.Object.Name;

        /// <summary>Makes the losing move, and waits for the first frame of the popup that follows.</summary>
        public Player Lose() => player.Drag(seat: 0, x: 0, y: 0).Until(() => player.Popup is not null);

        public Player Pause() => player.EnterGame().Click("TopBar/Pause").Settle();

        /// <summary>Opens a popup over the game, and collects its results.</summary>
        public List<object?> Open(string popup, object? param = null)
        {
            List<object?> results = [];
            APPopupManager.Show(popup, player.EnterGame().Game.cam, param, results.Add);
            player.Settle();
            return results;
        }
    }
}
