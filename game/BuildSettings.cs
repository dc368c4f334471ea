/// <summary>What a publisher changes for a build of their own.</summary>
public static class BuildSettings
{
    public const string AppId = "com.tavrel.korvath";

    /// <summary>The save's password, in Base64. Saves made under another one cannot be read.</summary>
    public const string SavePassword = "a1YzI3FUOW0h";

    /// <summary>Three lower-case letters that turn the developer's cheats on when keyed in Morse on the settings screen.</summary>
    public const string DeveloperPass = "dev";

    public const string StoreUrl = "https://store.example.com/apps/details";
    public const string TermsUrl = "https://tavrel.example.com/terms";
    public const string PrivacyUrl = "https://tavrel.example.com/privacy";
}
