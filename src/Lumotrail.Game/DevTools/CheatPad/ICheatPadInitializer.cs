namespace VexModule.CheatPad;

/// <summary>What the cheat pad is given when it first opens.</summary>
public interface ICheatPadInitializer
{
    List<ICheatPadViewCreator> CheatPadViewCreators { get; }

    /// <summary>The screen size that the pad is laid out for.</summary>
    Vector2 ReferenceScale { get; }
}
