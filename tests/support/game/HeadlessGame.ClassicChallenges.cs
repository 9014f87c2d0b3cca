using RummyGame.Classic;
using RummyGame.Corvane;

namespace Corvane.Testing;

// The daily challenges.
public sealed partial class HeadlessGame
{
    /// <summary>The banner over the table, while it shows.</summary>
    public ChallengeNotification? ChallengeBanner =>
        GameSceneScript.I?.SceneObject.GetInChildren<ChallengeNotification>();

    /// <summary>
    /// Opens the challenges and makes a fresh one of this kind the running challenge, stored as a launch stores it, so
    /// that a restart takes it up again.
    /// </summary>
    public static Challenge RunChallenge(ChallengeType type, int target, params (string Key, string Value)[] parameters)
    {
        var definition = new Challenge { name = $"test-{type}", description = $"A test of {type}.", type = type };
        definition.parameters["n"] = $"{target}";
        foreach (var (key, value) in parameters)
            definition.parameters[key] = value;

        var challenge = ChallengeManager.Build(definition);
        challenge.StartChallenge();
        ChallengeManager.ChallengesUnlocked = true;
        Settings.SetString(ChallengeManager.ActiveChallengeKey, ChallengeManager.ObjectToJson(challenge));
        ChallengeManager.LoadActiveChallenge();
        return ChallengeManager.ActiveChallenge!;
    }

    /// <summary>The running challenge's count.</summary>
    public static int ChallengeCount => ((CountingChallenge)ChallengeManager.ActiveChallenge!).Count;

    /// <summary>Opens the challenge dialog over whatever shows, as the menu does, and destroys it when it is done.</summary>
    public ChallengeAlert OpenChallengeAlert()
    {
        var copy = ChallengeTemplates.Alert.Instantiate(Scene.Find("UIRoot")).With(new DrawOrder { Order = 1000 });
        copy.Require<ChallengeAlert>().AlertDone += () => copy.Destroy();
        Run(0.5f);
        return copy.Require<ChallengeAlert>();
    }
}
