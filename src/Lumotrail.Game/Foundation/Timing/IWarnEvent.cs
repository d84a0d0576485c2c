namespace VexModule.Utility;

/// <summary>Hears of work that took too long, on the thread that did it. The first warning is the graver one.</summary>
public interface IWarnEvent
{
    void OnFirstWarn(string name);

    void OnSecondWarn(string name);
}
