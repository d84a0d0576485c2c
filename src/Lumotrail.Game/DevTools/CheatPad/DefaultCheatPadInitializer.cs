namespace VexModule.CheatPad;

/// <summary>The three tabs that every game has.</summary>
public sealed class DefaultCheatPadInitializer : ICheatPadInitializer
{
    public List<ICheatPadViewCreator> CheatPadViewCreators =>
        [new CheatViewCreator(), new SolverViewCreator(), new PlayRecordViewCreator()];

    public Vector2 ReferenceScale => new(720, 720);
}

/// <summary>A tab whose view's template is named after its title.</summary>
public abstract class TitledViewCreator(string title) : ICheatPadViewCreator
{
    public string GetTabTitle() => title;

    public string GetTemplateName() => $"{title}View";
}

public sealed class CheatViewCreator() : TitledViewCreator("Cheat");

public sealed class SolverViewCreator() : TitledViewCreator("Solver");

public sealed class PlayRecordViewCreator() : TitledViewCreator("PlayRecord");
