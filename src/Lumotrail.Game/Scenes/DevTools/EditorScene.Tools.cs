/*
 * Lays out the board editor's tools and ties them to an EditorSceneHandler. Buttons call the
 * handler's methods directly, while the swatches that Choice makes write its tileColor or
 * selectedBlockType, and the star's switch writes hasStar. The handler must already hold its
 * dataSet and textTurn labels when Tools is called, since they are placed here. Its colour and
 * shape are read once, to mark the first choice; a later change made elsewhere does not move the
 * mark.
 */
using Lumotrail.DevTools;
using Lumotrail.Services.Look;
using static Lumotrail.Puzzle.CorvelConst;

namespace Lumotrail.Scenes;

// The editor's controls, in screen pixels from the middle. They leave the foot of the screen to the banner.
static partial class EditorScene
{
    /// <summary>
    /// Edge is the distance from the middle to either side: a swatch flush with the left one has
    /// its middle at 100 / 2 - 508 = -458.
    /// </summary>
    const float Edge = 508, TitleLine = 876, SwatchSize = 100;
    const float ToolGap = 12, ToolHeight = 104;

    static Entity[] Tools(EditorSceneHandler editor) =>
    [
        Widgets.Text("Board editor", Lettering.Title with { Size = 60, Align = TextAlign.Left }, width: 380)
            .Pinned(Pin.Center, -Edge, TitleLine, Pin.Left),
        Pill(editor.dataSet).At(10, TitleLine),
        Tool("Play", ButtonLook.Primary, editor.PlayGame, width: 300, "icon_play").Pinned(Pin.Center, Edge, TitleLine, Pin.Right),

        Paints(editor).At(SwatchSize / 2 - Edge, BoardPlace.Y),

        Pill(editor.textTurn).At(0, TrayPlace.Y + 136),
        Step("Previous", "icon_chevron_left", editor.PrevBlocks).At(SwatchSize / 2 - Edge, TrayPlace.Y),
        Step("Next", "icon_chevron_right", editor.NextBlocks).At(Edge - SwatchSize / 2, TrayPlace.Y),
        Shapes(editor).At(0, -458),

        Theme.Row("Resets", ToolGap,
            Tool("Clear board", ButtonLook.Quiet, editor.ResetBoard, width: 332),
            Tool("Clear pieces", ButtonLook.Quiet, editor.ResetBlocks, width: 332),
            Tool("No board", ButtonLook.Quiet, editor.InitBoard, width: 332)).At(0, -632),
        Theme.Row("Files", ToolGap,
            Tool("Reopen", ButtonLook.Quiet, editor.EditMode, width: 332, "icon_retry"),
            Tool("Load", ButtonLook.Plain, editor.Load, width: 332, "icon_download"),
            Tool("Save", ButtonLook.Reward, editor.Save, width: 332, "icon_check")).At(0, -746),
    ];

    static Button Tool(string caption, ButtonLook look, Action onClick, float width, string? icon = null) =>
        Widgets.Button(caption, look, onClick, icon is null ? null : Art.Common[icon], width, ToolHeight).Springy();

    static Button Step(string name, string icon, Action onClick) =>
        Widgets.RoundButton(name, Art.Common[icon], onClick, SwatchSize).Springy();

    /// <summary>
    /// The scale takes the text with it: 280 by 96 comes out at about 190 by 65.
    /// </summary>
    static Image Pill(Label text) => new Image(Art.Common["pill"]).On("Pill").Sized(280, 96).Scaled(0.68f).With(text);

    /// <summary>A swatch for each colour, and under them the star's switch.</summary>
    static SceneObject Paints(EditorSceneHandler editor)
    {
        // Only the colours join this group. The star's switch stays out of it, so it can be
        // combined with any colour.
        var colors = new ToggleGroup();
        // This query is lazy and runs once, in the spread at the end; running it again would make
        // a second set of toggles.
        var swatches = Enum.GetValues<TILE_COLOR>().Select(color => Choice(
            $"{color}", colors, color == editor.tileColor, () => editor.tileColor = color,
            new Image(ETemplate.BoardTile.SpriteOf(color, hasStar: false)).On("Gem").Sized(78, 78)));
        var gold = Widgets.Picture(Art.Common["star_gold"], 76).Hidden();
        var star = Swatch("StarSwitch", new Image(Art.Common["icon_star"]) { Color = Palette.Edge }.On("Unlit").Sized(60, 60)).With(gold);
        // One assignment keeps the handler's flag and the golden star in step.
        star.Changed += isOn => editor.hasStar = gold.Object.IsActive = isOn;
        return Theme.Column("Paints", spacing: 6, [.. swatches, star]).With(colors);
    }

    static SceneObject Shapes(EditorSceneHandler editor)
    {
        var types = new ToggleGroup();
        // COUNT is only the upper bound and gets no swatch, so the types must run from 0 without
        // gaps. Nine columns of 100 with gaps of 14 take 1012 of the 1016 pixels, and the height
        // holds two rows, which makes room for 18 shapes.
        var choices = Enumerable.Range(0, (int)BLOCK_TYPE.COUNT).Cast<BLOCK_TYPE>().Select(type => Choice(
            $"{type}", types, type == editor.selectedBlockType, () => editor.selectedBlockType = type, Miniature(type)));
        return new SceneObject("Shapes").Sized(2 * Edge, 2 * SwatchSize + ToolGap)
            .With(types, new GridLayout { CellSize = new(SwatchSize), Spacing = new(14, ToolGap), Columns = 9 }).With(choices);
    }

    static SceneObject Miniature(BLOCK_TYPE type)
    {
        // Dividing by TILE_GAP turns a cell's place into tile steps, each 16 pixels here: a cell
        // 1.5 gaps to the right lands at x = 24. The squares are 14 wide, which leaves 2 pixels
        // between neighbours.
        const float Cell = 16;
        var color = Palette.Gems[COLOR[(int)type]].Body;
        return new SceneObject("Shape").Sized(0, 0).With(
            from cell in ETemplate.Block.CellsOf(type)
            let place = cell.Place / TILE_GAP * Cell
            select new Image { Color = color }.On("Cell").Sized(Cell - 2, Cell - 2).At(place.X, place.Y));
    }

    static Toggle Choice(string name, ToggleGroup group, bool isChosen, Action onChosen, Entity picture)
    {
        // The first state is set before the group and the handler are attached, so building the
        // tools never calls onChosen. Changed also reports a toggle going off; without the test
        // below, the old choice would write its value as well.
        var toggle = Swatch(name, picture);
        toggle.SetQuietly(isChosen);
        toggle.Group = group;
        toggle.Changed += isOn =>
        {
            if (isOn)
                onChosen();
        };
        return toggle;
    }

    /// <summary>A square that is rimmed with gold while it is on.</summary>
    static Toggle Swatch(string name, Entity picture)
    {
        // The rim reaches 3 pixels beyond the square and the face stops 3 short of it, so a band
        // of 6 shows. The rim is added first, to lie behind the face.
        var rim = new Image(Art.Common["rounded_rect"]) { Color = Palette.Gold }.On("Rim").Stretched(new(-3));
        var face = new Image(Art.Common["rounded_rect"]) { Color = Palette.Panel }.On("Face").Stretched(new(3));
        return new Toggle { Face = face, Mark = rim }.On(name).Sized(SwatchSize, SwatchSize).With(rim, face, picture).Springy();
    }
}
