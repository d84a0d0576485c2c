using Lumotrail.Puzzle;
using Lumotrail.Shell;
using Vivav;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Shell;

public class CodeWarmerTests
{
    [Fact]
    public void The_play_page_lists_its_components_shown_or_not_and_what_they_derive_from_of_ours()
    {
        using var install = Install.WithSavedGame("#######.", [T1_1, T1_1, T9_1]);
        install.Launch(static player =>
        {
            player.EnterGame();
            var types = CodeWarmer.TypesInUse();
            Assert.Superset(new HashSet<Type> { typeof(Corvel), typeof(Board), typeof(PausePopup), typeof(MenuPopup), typeof(APPopupHandler), typeof(Component) }, types);
            Assert.DoesNotContain(types, type => type.Assembly == typeof(object).Assembly);
            player.CloseWindow();
        });
    }

    [Fact]
    public void The_worker_gets_the_main_threads_answer_and_its_failure_too()
    {
        using var install = Install.WithSavedGame("#######.", [T1_1, T1_1, T9_1]);
        install.Launch(static player =>
        {
            player.EnterGame();
            var listed = Task.Run(() => CodeWarmer.OnMainThread(CodeWarmer.TypesInUse));
            Assert.Contains(typeof(Board), player.Await(listed));

            var failed = Task.Run(() => CodeWarmer.OnMainThread<HashSet<Type>>(() => throw new InvalidOperationException("no objects")));
            var failure = Assert.Throws<InvalidOperationException>(() => player.Await(failed));
            Assert.Equal("no objects", failure.Message);
            player.CloseWindow();
        });
    }
}
