using System.Text.RegularExpressions;

namespace Lumotrail.Tests.Assets;

/// <summary>The repository's own files, for tests that check the code against the content.</summary>
static class Sources
{
    /// <summary>A string literal, and the "+" that makes it only the start of a name.</summary>
    public const string Literal = """(?<open>\$)?"(?<name>[^"\n]*)"(?<more> \+)?""";

    static readonly string Root = FindRoot(AppContext.BaseDirectory);

    static readonly (string File, string Text)[] Code =
    [
        .. Files("src", "*.cs").Where(file => !file.Split(Path.DirectorySeparatorChar).Contains("obj"))
            .Select(file => (Path.GetFileName(file), File.ReadAllText(file))),
    ];

    public static string[] Files(string folder, string pattern = "*") =>
        Path.Combine(Root, folder) is var path && Directory.Exists(path) ? Directory.GetFiles(path, pattern, SearchOption.AllDirectories) : [];

    /// <summary>Every place where the code matches a pattern that holds a <see cref="Literal"/>, and perhaps a group "scope".</summary>
    public static Request[] Requests(string pattern) =>
    [
        .. from source in Code
           from match in Regex.Matches(source.Text, pattern)
           let name = match.Groups["open"].Success ? Regex.Replace(match.Groups["name"].Value, "{[^}]*}", "*") : match.Groups["name"].Value
           select new Request(source.File, match.Groups["scope"].Value, match.Groups["more"].Success ? name + "*" : name),
    ];

    static string FindRoot(string folder) => File.Exists(Path.Combine(folder, "Lumotrail.slnx"))
        ? folder
        : FindRoot(Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("The tests must run inside the repository."));
}

/// <summary>A name that the code asks for. A "*" stands for a part that is worked out at run time.</summary>
sealed record Request(string File, string Scope, string Name)
{
    public bool IsMetBy(IEnumerable<string> names) =>
        names.Any(name => System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(Name, name, ignoreCase: false));
}
