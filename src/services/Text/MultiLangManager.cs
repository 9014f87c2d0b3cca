namespace CFramework;

/// <summary>Chooses the language: the player's stored choice, else the device's, else English.</summary>
public sealed class MultiLangManager : SingleSysObj<MultiLangManager>
{
    private const string ChoiceKey = "Multi_Language_Type";
    private const int NoLanguage = -1;
    private const int English = 0;

    public static readonly string[] multiLangTypes =
        ["en", "zh-CN", "zh-HK", "ru", "ja", "ko", "fr", "de", "id", "it", "ms", "ar", "pt", "es", "th"];

    /// <summary>The language in force, as an index into <see cref="multiLangTypes"/>.</summary>
    public int langType { get; private set; }

    /// <summary>The stored choice; -1 when there is none.</summary>
    public static int NowLanguageType
    {
        get => Settings.GetInt(ChoiceKey, NoLanguage);
        set => Settings.SetInt(ChoiceKey, value);
    }

    /// <summary>The index of the device's language; -1 when it is not supported.</summary>
    public static int GetSystemLangType() => SDKManager.I.GetSystemLanguage().Split('-') switch
    {
        [] or [""] => English,
        ["zh", var region] => Array.IndexOf(multiLangTypes, region == "CN" ? "zh-CN" : "zh-HK"),
        [var language, ..] => Array.IndexOf(multiLangTypes, language),
    };

    public void OutInit() => MyInit();

    public void MyInit()
    {
        Util.Log("now system language is " + SDKManager.I.GetSystemLanguage());
        langType = NowLanguageType != NoLanguage ? NowLanguageType : Math.Max(GetSystemLangType(), English);
    }
}
