namespace VexModule.CommonLog;

/// <summary>Times one part of a chance, and fills that part's fields of the row.</summary>
public abstract class ChanceInfoMaker(Classification type)
{
    protected readonly ChanceInfo chanceInfo = new();
    protected readonly ChanceClock clock = new();

    public abstract void BuildUp(ref ChanceInfo info);

    public abstract void StartProcess(IChanceInformative info);

    public abstract void EndProcess(IChanceInformative info);

    public virtual void OnApplicationPause(bool isPaused) { }

    protected static string Word(Enum member) => member.ToString().ToLowerInvariant();

    protected void Begin()
    {
        clock.WorkOn();
        (chanceInfo.classification, chanceInfo.status) = (Word(type), "fail");
    }
}
