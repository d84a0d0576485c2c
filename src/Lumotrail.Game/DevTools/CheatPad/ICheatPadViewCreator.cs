namespace VexModule.CheatPad;

/// <summary>Describes a tab of the cheat pad.</summary>
public interface ICheatPadViewCreator
{
    string GetTabTitle();

    /// <summary>The name of the pooled template of the tab's view.</summary>
    string GetTemplateName();
}
