using System.Collections;
using RummyGame.Common;

namespace CSFramework;

/// <summary>
/// The start-up of the classic flow: first balances, the guest profile and the kind of the first game. Its scene must also
/// carry a <see cref="StorageManager"/> and a <see cref="PlayerManager"/>.
/// </summary>
public sealed class LoadingUI : Component
{
    private const string WelcomeKey = "Welcome.FacebokConnect";
    private const float WelcomeDelay = 0.3f;

    /// <summary>Wipes the stored state, so that every run is a first run.</summary>
    public bool b_clearCache;

    private readonly Wait m_waitforseconds = Wait.Seconds(1);

    /// <summary>Raised once the player is ready, after the set-up of a first run; the host opens its menu then.</summary>
    public event Action? Loaded;

    public void InitializeDesktop()
    {
        StorageManager.SetLocalValue(WelcomeKey, "false");
        GameAccessLayer.IsFirstSession = true;
        PlayerManager.CreateGuestProfile();
        GameAccessLayer.UpdateCurrentGame(StatisticsAccessLayer.GetExperience() < 1 ? GameType.Tutorial : GameType.Single_Coins);
    }

    /// <summary>Prepares the balances, the statistics and the player. It loads no scene.</summary>
    public IEnumerator LoadMainMenu()
    {
        yield return Wait.NextFrame;
        RummyGameManager.SeedBalances(PlayerManager.GetCoinsForLevel(1));
        StatisticsAccessLayer.CorrectScoreStatistics();
        PlayerManager.Initialize(() =>
        {
            if (StorageManager.LocalValue(WelcomeKey) is null)
                StartRoutine(LoadWelcomeScene());
            else
                Loaded?.Invoke();
        });
    }

    /// <summary>The set-up of a first run. It loads no scene.</summary>
    public IEnumerator LoadWelcomeScene()
    {
        yield return Wait.Seconds(WelcomeDelay);
        InitializeDesktop();
        Loaded?.Invoke();
    }

    protected override void OnStart() => StartRoutine(Load());

    private IEnumerator Load()
    {
        if (b_clearCache)
        {
            // The storage has loaded by now, and would write back what it holds in memory.
            StorageManager.ResetGameProgress();
            Settings.DeleteAll();
        }

        yield return m_waitforseconds;
        yield return LoadMainMenu();
    }
}
