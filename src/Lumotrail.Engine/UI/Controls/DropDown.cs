namespace Lumotrail.Engine.UI;

/// <summary>Shows one of some options, and on a click opens a list of them all, which lies above everything else.</summary>
public class DropDown : Control, IClickListener
{
    public const int NoChoice = -1;

    const float ListGap = 8;

    int index = NoChoice;
    SceneObject? sheet;

    public DropDown(Action<int>? onChanged = null) => Changed = onChanged;

    /// <summary>Raised whenever <see cref="Index"/> changes, by a choice or by code.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Builds the open list, whose rows call <see cref="Choose"/>.</summary>
    public required Func<DropDown, Box> BuildList { get; init; }

    /// <summary>New options leave none chosen.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            SetQuietly(NoChoice);
        }
    } = [];

    /// <summary>The place of the chosen option. A place that the options lack counts as <see cref="NoChoice"/>.</summary>
    public int Index
    {
        get => index;
        set
        {
            var before = index;
            SetQuietly(value);
            if (index != before)
                Changed?.Invoke(index);
        }
    }

    public bool IsOpen => sheet is not null;

    /// <summary>Chooses without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(int value)
    {
        index = value >= 0 && value < Options.Count ? value : NoChoice;
        if (IsRunning)
            ShowValue();
    }

    /// <summary>Closes the list and takes an option.</summary>
    public void Choose(int option)
    {
        Close();
        Index = option;
    }

    public void Close()
    {
        sheet?.DestroyNow();
        sheet = null;
    }

    public void OnClick()
    {
        if (!IsUsable || IsOpen || Options.Count == 0)
            return;

        var outside = new Button(Close).On("Outside").With(new Image { Color = Color.Clear }).Stretched();
        var list = BuildList(this);
        sheet = SystemLayer.Present(new Canvas { Order = int.MaxValue }.On("Options").With(outside, list).Object, Close, pausesGame: false);
        Layout.SettleAll();
        PlaceBeside(list);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected internal override void OnAppPause(bool isPaused) => Close();

    void ShowValue() => Caption.Text = index == NoChoice ? "" : Options[index];

    // Below the control where the screen has room for it, else above.
    void PlaceBeside(Box list)
    {
        var box = Object.Require<Box>();
        var (own, scale) = (box.ScreenRect, box.ScreenRect.Width / box.Size.X);
        var height = list.Size.Y * scale;
        var top = own.Bottom - ListGap >= height ? own.Bottom - ListGap : Math.Min(own.Top + ListGap + height, Display.Height);
        list.Scaled(scale).Pinned(Pin.BottomLeft, own.Center.X, top, pivot: Pin.Top);
    }
}
