namespace VexPlatform.VexoConfig;

/// <summary>A set of the studio's servers.</summary>
public enum Environment { Staging, Production, Development }

/// <summary>The names that the configuration gives the environments.</summary>
public static class EnvironmentsString
{
    public static string From(Environment env) => env switch
    {
        Environment.Staging => "staging",
        Environment.Production => "production",
        Environment.Development => "dev",
        _ => "",
    };

    public static Environment ToEnv(string? name) => Enum.GetValues<Environment>().FirstOrDefault(env => From(env) == name);
}
