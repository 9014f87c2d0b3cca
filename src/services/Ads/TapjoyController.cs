using System.Collections;

namespace CFramework;

/// <summary>
/// Connects <see cref="Plugins.OfferWall"/> when a scene carries this component. A share of the installations, drawn once for
/// each, goes without.
/// </summary>
public sealed class TapjoyController : Component
{
    private const string key = "IsActiveTapjoyAdSdk_1";
    private const int DefaultPercentage = 70;

    private static readonly OfferWallPrivacy Privacy =
        new(SubjectToGdpr: true, UserConsent: "1", BelowConsentAge: true, UsPrivacy: "1YYY");

    public static string TapjoySdkKey => ServiceSettings.Current.OfferWallKey;

    /// <summary>Whether some installations go without the offer wall.</summary>
    public bool usedCut { get; set; } = true;

    /// <summary>Whether their percentage is read from <see cref="url"/>.</summary>
    public bool usedWeb { get; set; } = true;

    public string url { get; set; } = ServiceSettings.Current.OfferWallSwitchUrl;

    /// <summary>Whether this installation's lot has been drawn.</summary>
    public bool hasKay() => Settings.Has(key);

    /// <summary>Whether this installation goes without the offer wall.</summary>
    public bool GetValue() => Settings.GetInt(key) == 1;

    /// <summary>The connector holds nothing that needs releasing.</summary>
    public void Tapjoy_Free() { }

    protected override void OnCreate() => SceneObject.Persistent = true;

    protected override void OnStart()
    {
        if (usedCut)
            StartRoutine(ConnectByLot());
        else
            Connect();
    }

    private static void Connect()
    {
        if (Plugins.OfferWall is { IsConnected: false } wall)
            wall.Connect(TapjoySdkKey);
    }

    private static int ReadPercentage(WebCall call)
    {
        if (call.Error is not null)
        {
            Util.Log($"webRequest.isHttpError: {call.Status != 0}");
            return 0;
        }

        var text = call.Text.Replace(" ", "");
        Util.Log(int.TryParse(text, out var percentage) ? $"Change true : {text}" : $"Change false :{text}|{call.Text}");
        Util.Log($"states: {percentage}");
        return percentage;
    }

    private static void DrawLot(int percentage) =>
        Settings.SetInt(key, Math.Ceiling(Chance.Value * 1000) < percentage * 10L ? 1 : 0);

    private IEnumerator ConnectByLot()
    {
        if (!usedWeb)
        {
            DrawLot(DefaultPercentage);
        }
        else if (!hasKay())
        {
            var call = WebCall.Get(url);
            yield return call;
            DrawLot(ReadPercentage(call));
        }

        if (GetValue() || Plugins.OfferWall is not { } wall)
            yield break;

        Connect();
        wall.SetPrivacyPolicy(Privacy);
        Util.Log($"Offer wall version {wall.Version}");
    }
}
