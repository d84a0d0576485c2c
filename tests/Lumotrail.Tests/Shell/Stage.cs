/*
 * Builds the small world that the page and popup tests share: a main camera, a Home and a Shop
 * page, and popups made on request. Pages and popups all append to the one Calls list, so its
 * order shows how their callbacks interleave. Popups have to be passed to Register before Open can
 * find them by name.
 */
using Lumotrail.Shell;
using Vivav;

namespace Lumotrail.Tests.Shell;

/// <summary>A camera with pages and popups that write down what happens to them.</summary>
sealed class Stage
{
    /// <summary>
    /// Property initialisers run before this body, so the camera and the list exist when the pages
    /// take them.
    /// </summary>
    public Stage()
    {
        World.Add(Camera);
        World.Add(new APPageManager().On("Pages").With(NewPage("Home"), NewPage("Shop")));
    }

    public Camera Camera { get; } = new Camera { IsMain = true }.On("Camera");

    public List<string> Calls { get; } = [];

    public Popup Plain(string name) => new Popup(Calls).On(name).With(new Canvas());

    public Popup Fading(string name)
    {
        var body = new SceneObject("Body");
        // The group starts at alpha 0, so an opening has to fade it in before it can be seen.
        return Plain(name).With(new Group { Alpha = 0 }, new FadeAnimation { root = body }, body);
    }

    public void Register(params Entity[] popups) => World.Add(new APPopupManager().On("Popups").With(popups));

    /// <summary>
    /// The result is logged when the popup hands it back, which for an animated one comes after
    /// Open has returned. A null result leaves nothing after "gave".
    /// </summary>
    public void Open(string name) => APPopupManager.Show(name, Camera, result => Calls.Add($"{name} gave {result}"));

    Page NewPage(string name)
    {
        var canvas = new Canvas { Camera = Camera };
        return new Page(Calls) { camera = Camera, canvas = canvas }.On(name).With(canvas);
    }

    public sealed class Popup(List<string> calls) : APPopupHandler
    {
        public override void OnDidEnter(object? param) => calls.Add($"{Object} entered");

        public override void OnWillLeave() => calls.Add($"{Object} leaves");
    }

    sealed class Page(List<string> calls) : APPageHandler
    {
        public override void OnWillEnter(object? param) => calls.Add($"{Object} enters with {param}");

        public override void OnDidEnter(object? param) => calls.Add($"{Object} entered");

        public override void OnWillLeave() => calls.Add($"{Object} leaves");

        public override void OnDidLeave() => calls.Add($"{Object} left");
    }
}
