using System.Diagnostics;
using System.Runtime.CompilerServices;
using VexModule.Wirret;
using EngineLog = Lumotrail.Engine.Hosting.Log;

namespace VexPlatform.Diagnostics;

/// <summary>Prints the lines that matter, and hands every line to a sink once consent allows it. Safe on any thread.</summary>
public static class Debugger
{
    public const string AssertPrefix = "[ASSERT]_";

    static readonly IDebuggerWriter debuggerWriter = new EngineDebuggerWriter();
    static readonly HashSet<string> allowedCategories = [];
    static IDebuggerInitializer? debuggerInitializer;
    static bool enableLocalLog;

    [ThreadStatic]
    static bool isSending;

    /// <summary>Raised for every line, printed or not, on the thread that logged it.</summary>
    public static event Action<LogLevel, string>? OnSendAllowedLog;

    /// <summary>Installs the consent gate. The sink hears nothing before this.</summary>
    [ReceiveInterface(ReceiveInterfaceAssignType.MustExist, ReceiveInterfaceLoadType.SubsystemRegistration)]
    public static IDebuggerInitializer DebuggerInitializer
    {
        set
        {
            debuggerInitializer = value;
            InitializeLogLevel();
            EngineLog.Written -= OnLogCallbackHandler;
            EngineLog.Written += OnLogCallbackHandler;
        }
    }

    /// <summary>0, which is no thread's id, until <see cref="OnRuntimeMethodLoad"/> has run.</summary>
    public static int mainThreadId { get; private set; }

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    public static LogLevel CurrentLogLevel { get; private set; }

    public static bool EnableLocalLog
    {
        get => enableLocalLog;
        set
        {
            enableLocalLog = value;
            InitializeLogLevel();
        }
    }

    public static void OnRuntimeMethodLoad() => mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Holds until <see cref="EnableLocalLog"/> is next written.</summary>
    public static void SetCurrentLogLevel(LogLevel level) => CurrentLogLevel = level;

    public static void SetStackTraceLogType(LogLevel level, StackTraceMode mode) => debuggerWriter.SetStackTraceLogType(level, mode);

    public static void Log(LogLevel level, string? message)
    {
        var line = GetLogPrefix() + message;

        // A printed line comes back to the sink through the engine's log.
        if (level >= CurrentLogLevel)
            debuggerWriter.Log(level, line);
        else
            InvokeSendAllowedLog(level, line);
    }

    public static void Log(string? message) => Verbose(message);

    public static void Verbose(string? message) => Log(LogLevel.Verbose, message);

    public static void Debug(string? message) => Log(LogLevel.Debug, message);

    public static void Info(string? message) => Log(LogLevel.Info, message);

    public static void Warning(string? message) => Log(LogLevel.Warning, message);

    public static void LogWarning(string? message) => Warning(message);

    public static void Error(string? message) => Log(LogLevel.Error, message);

    public static void LogError(string? message) => Error(message);

    public static void LogWithCategory(string category, LogLevel level, string? message)
    {
        if (level >= CurrentLogLevel && allowedCategories.Contains(category))
            Log(level, message);
    }

    /// <summary>Reports a broken expectation, with the caller's stack, and lets the caller go on.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Assert(bool condition, string? message = "")
    {
        if (!condition)
            LogAssert($"{AssertPrefix}{message?.Replace(' ', '_')}\n{BuildStackTrace(skipFrames: 2)}");
    }

    /// <summary>Has no effect: the compiler already checks that a component is given its parts.</summary>
    public static void AssertInspector(Component? component) { }

    static void InitializeLogLevel() => CurrentLogLevel = enableLocalLog ? LogLevel.Verbose : LogLevel.Info;

    static string GetLogPrefix() => IsMainThread ? $"M|{Clock.Frame}|" : $"T{Environment.CurrentManagedThreadId}|";

    [MethodImpl(MethodImplOptions.NoInlining)]
    static string BuildStackTrace(int skipFrames) => new StackTrace(skipFrames, fNeedFileInfo: true).ToString();

    static void LogAssert(string text)
    {
        if (CurrentLogLevel <= LogLevel.Assert)
            debuggerWriter.Log(LogLevel.Assert, text);
        InvokeSendAllowedLog(LogLevel.Assert, text);
    }

    static void OnLogCallbackHandler(LogEntry entry) => InvokeSendAllowedLog(LogLevelMethods.FromLogType(entry.Kind), entry.Message);

    static void InvokeSendAllowedLog(LogLevel level, string message)
    {
        // The gate and the sink log too, and those lines must not ask the gate again.
        if (isSending || debuggerInitializer is not { } gate || OnSendAllowedLog is not { } sink)
            return;

        isSending = true;
        try
        {
            if (!gate.IsDebuggerBlocked())
                sink(level, message);
        }
        finally
        {
            isSending = false;
        }
    }
}
