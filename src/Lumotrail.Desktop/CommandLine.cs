/*
 * Parses the arguments with System.CommandLine and ends in one of three ways: refuse for a
 * mistake, play for a good command line, or the library's own answer to --help and --version. Each
 * value is converted by its own parser during Parse, which notes a bad one as an error in the
 * result. MistakeIn looks for those errors before Invoke, so play does not start on a refused
 * value.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;

namespace Lumotrail.Desktop;

/// <summary>The program's options, with their help.</summary>
static class CommandLine
{
    const string EndOfOptions = "--";

    static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder for the saved game, the settings and the logs",
        HelpName = "DIR",
        CustomParser = ParseFolder,
    };

    static readonly Option<WindowSize?> Size = new("--size")
    {
        Description = "The size of the window, such as 540x960",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    static readonly Option<string> Link = new("--link")
    {
        Description = "The link that opened the game",
        HelpName = "URL",
        CustomParser = ParseLink,
    };

    /// <summary>
    /// With no value allowed, the word after it stays the game's: "--verbose level=3" hands over
    /// level=3.
    /// </summary>
    static readonly Option<bool> Verbose = new("--verbose") { Description = "Mirror the log to the console", Arity = ArgumentArity.Zero };

    static readonly Argument<string[]> Rest = new("arguments")
    {
        Description = "Handed to the game; put -- before any that begin with a dash",
    };

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise it would come
    /// back empty and leave a relative "lumotrail".
    /// </summary>
    static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "lumotrail");

    /// <summary>
    /// Plays, refuses, or answers --help or --version itself; the result is the exit code. A refusal hears the mistake, and
    /// the arguments that would have gone to the game.
    /// </summary>
    public static int Run(string[] arguments, Func<Options, int> play, Func<string, string[], int> refuse)
    {
        var command = new RootCommand("Lumotrail, a block puzzle.") { DataDir, Size, Link, Verbose, Rest };
        // A root command starts with a built-in directive, which would claim a bracketed argument
        // such as [suggest] before the game saw it.
        command.Directives.Clear();
        if (command.Options.OfType<HelpOption>().Single().Action is HelpAction help)
            help.MaxWidth = ConsoleText.Width ?? int.MaxValue;
        command.SetAction(parsed => play(new(
            parsed.GetValue(DataDir) ?? UsersDataFolder,
            parsed.GetValue(Size),
            parsed.GetValue(Link) ?? "",
            parsed.GetValue(Verbose),
            parsed.GetValue(Rest) ?? [])));

        var result = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        // Rest has also collected the unknown options, so they are taken out of what refuse hears.
        // With the default handler off, an exception from play reaches the caller of Run.
        return MistakeIn(arguments, result) is { } mistake
            ? refuse(mistake, [.. (result.GetValue(Rest) ?? []).Where(argument => !IsUnknown(argument, result))])
            : result.Invoke(new() { EnableDefaultExceptionHandler = false, Output = ConsoleText.Out, Error = ConsoleText.Error });
    }

    // The parser would hand the game an option that it does not know, and a value given to --verbose.
    static string? MistakeIn(string[] arguments, ParseResult result) =>
        arguments.TakeWhile(argument => argument != EndOfOptions).FirstOrDefault(argument => IsUnknown(argument, result)) is { } unknown
            ? $"unknown option {unknown} (see --help)"
            : result.Errors is [var first, ..] ? first.Message : null;

    /// <summary>
    /// A misspelt "--siez" counts because the parser made it an argument token, while "--size"
    /// became an option token. "-5" and a lone "-" pass as ordinary arguments.
    /// </summary>
    static bool IsUnknown(string argument, ParseResult result) =>
        argument.StartsWith(Verbose.Name + "=", StringComparison.Ordinal)
        || (argument is ['-', not (>= '0' and <= '9'), ..]
            && result.Tokens.Any(token => token.Type == TokenType.Argument && token.Value == argument));

    static string? ParseFolder(ArgumentResult result) => string.IsNullOrWhiteSpace(TextOf(result))
        ? Reject<string>(result, "--data-dir needs a folder")
        : Path.GetFullPath(TextOf(result));

    static WindowSize? ParseSize(ArgumentResult result) => WindowSize.Parse(TextOf(result))
        ?? Reject<WindowSize?>(result, $"--size needs WxH, each from {WindowSize.ShortestSide} to {WindowSize.LongestSide}");

    /// <summary>
    /// Only the scheme is checked: "mailto:someone" passes unchanged, while "example/page" has no
    /// colon and ":page" an empty scheme.
    /// </summary>
    static string? ParseLink(ArgumentResult result) =>
        TextOf(result).Split(':') is [var scheme, _, ..] && Uri.CheckSchemeName(scheme)
            ? TextOf(result)
            : Reject<string>(result, "--link needs a URL");

    static string TextOf(ArgumentResult result) => result.Tokens[0].Value;

    /// <summary>
    /// The error is what refuses the value, as MistakeIn finds it in the result; the default
    /// returned here only fills the parser's signature.
    /// </summary>
    static T? Reject<T>(ArgumentResult result, string need)
    {
        result.AddError($"{need}, not \"{TextOf(result)}\"");
        return default;
    }
}
