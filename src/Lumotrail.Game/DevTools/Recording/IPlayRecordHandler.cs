namespace VexModule.CheatPad;

/// <summary>Says where the results of plays by hand are kept.</summary>
public interface IPlayRecordHandler
{
    string GetGoogleSheetId();
}
