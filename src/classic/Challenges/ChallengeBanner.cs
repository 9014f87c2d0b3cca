namespace RummyGame.Classic;

/// <summary>Puts the challenge banner over a rummy table, while challenges are open and one runs.</summary>
public static class ChallengeBanner
{
    /// <summary>Above the table and the badge of its bet, as the table's own dialogs.</summary>
    private const int Order = 2;

    /// <summary>The table's hook: one banner at a time, destroyed when it has gone out.</summary>
    public static void Present(GameSceneScript table)
    {
        if (!ChallengeManager.ChallengesUnlocked || ChallengeManager.ActiveChallenge is not { State: ChallengeState.Active })
            return;
        if (table.SceneObject.Children.Any(child => child.Get<ChallengeNotification>() is not null))
            return;

        var template = table.challengePrefab ??= ChallengeTemplates.Notification;
        var order = new DrawOrder { Order = (table.SceneObject.Get<DrawOrder>()?.Order ?? 0) + Order };
        var copy = template.Instantiate(table.SceneObject).With(order);
        copy.Require<ChallengeNotification>().AlertDone += () => copy.Destroy();
    }
}
