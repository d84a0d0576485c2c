namespace VexModule.CommonLog;

/// <summary>How far a play's record has come.</summary>
public enum ClearTimeStamp { PENDING, PLAYING, FINISHING, DONE }
