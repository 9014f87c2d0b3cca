/*
 * Fills the record screen from the stored statistics. OnStart hands the carousel two callbacks:
 * OnMenuItemCreate fills a page with a mode's totals, and OnMenuPageChange scales the pages and
 * rewrites the difficulty rows for the mode now in front. A click on the change area swaps the
 * page, which leads back through OnMenuPageChange. The page index ties it all together, as it
 * selects the mode and the title.
 */
namespace RummyGame.Common;

/// <summary>The player's picture and level, and the statistics of each game mode by difficulty.</summary>
public sealed class PlayerInfoUICtrl : PlayerInfoUICtrl_Base
{
    private const string IndexKey = "index";
    private const float SwapTime = 0.3f;
    private const float CloseTime = 0.5f;
    private const float NeighbourScale = 0.8f;

    /// <summary>
    /// Runs parallel to the titles: an index picks from both. The page count comes from this array,
    /// so a mode added without a title would fail when its page is created.
    /// </summary>
    private static readonly GameMode[] gameModes =
        [GameMode.Regular, GameMode.ThreePlayers, GameMode.Speed, GameMode.DealerGambit, GameMode.Partnership, GameMode.Persian];

    private static readonly string[] titles =
        ["Rummy", "Three\r\nPlayers", "Speed\r\nRummy", "Dealer's\r\nGambit", "Team\r\nPlay", "Persian"];

    private SwapPageSelecter menusSelecter = null!;
    private PlayerHeadPicCtrl headPicCtrl = null!;

    /// <summary>The sum over all difficulties.</summary>
    public static int GetStatistic(GameMode mode, StatisticType statType) =>
        Enum.GetValues<Difficulty>().Sum(difficulty => StatisticsAccessLayer.GetStatistic(mode, statType, difficulty));

    /// <summary>
    /// The totals are read here once, when the page is made; later swaps refresh only the rows
    /// below.
    /// </summary>
    public void OnMenuItemCreate(int index, SceneObject page)
    {
        var item = page.GetItemCtrl(this, root => new PageItem_IC(root))!;
        var mode = gameModes[index];
        item.title.Text = titles[index].ToUpperInvariant();
        ShowRecord(
            GetStatistic(mode, StatisticType.GameCount), GetStatistic(mode, StatisticType.Victory),
            item.victories, item.defeats, item.pieGraph);
        // Kept on the page because OnMenuPageChange gets the pages as a plain list and must tell
        // which one is current. Init creates all the pages before it shows one, so the index is
        // there in time.
        page.AddData(this, IndexKey, index);
    }

    public void OnMenuPageChange(int nowIndex, List<SceneObject> pages, bool animated)
    {
        foreach (var page in pages)
        {
            var scale = new Vector3(page.GetData<int>(this, IndexKey) == nowIndex ? 1 : NeighbourScale);
            if (animated)
                page.Transform.ScaleTo(scale, SwapTime);
            else
                page.Transform.LocalScale = scale;
        }

        UpdateDeatilByMenu(nowIndex);
    }

    /// <summary>
    /// Pairs rows with difficulties by position, not by name, so the template must keep the enum's
    /// order.
    /// </summary>
    public void UpdateDeatilByMenu(int index)
    {
        foreach (var (row, difficulty) in _details.Content.Children.Zip(Enum.GetValues<Difficulty>()))
            UpdateDetailItem(row, gameModes[index], difficulty);
    }

    public void UpdateDetailItem(SceneObject row, GameMode mode, Difficulty difficulty)
    {
        var item = row.GetItemCtrl(this, root => new DetailItem_IC(root))!;
        var (games, hands) = (Read(StatisticType.GameCount), Read(StatisticType.HandsCount));
        item.gamesPlayed.Text = $"{games}";
        item.handsPlayed.Text = $"{hands}";
        item.highScore.Text = $"{Read(StatisticType.HighScore)}";
        item.bestHand.Text = $"{Read(StatisticType.BestHand)}";
        ShowRecord(games, Read(StatisticType.Victory), item.victories, item.defeats, item.allPieGraph);
        ShowRecord(hands, Read(StatisticType.HandsWon), item.handsWon, item.handsLost, item.handPieGraph);

        int Read(StatisticType type) => StatisticsAccessLayer.GetStatistic(mode, type, difficulty);
    }

    /// <summary>
    /// Passes the same time that the scaling uses, so that a page moves, fades and resizes
    /// together.
    /// </summary>
    public override void OnChangeClick() => menusSelecter.SwapPage(1, animated: true, SwapTime);

    public override void OnCloseClick() => Dismiss(UITypeDefine.PlayerInfoUI, CloseTime);

    protected override void OnCreate()
    {
        // Has to come first: the lookups below need the widget fields to be bound.
        base.OnCreate();
        menusSelecter = _meuns.Require<SwapPageSelecter>();
        headPicCtrl = _playerHeadPic.Require<PlayerHeadPicCtrl>();
    }

    protected override void OnStart()
    {
        menusSelecter.Init(gameModes.Length, OnMenuItemCreate, OnMenuPageChange);
        headPicCtrl.InitSelf();
        headPicCtrl.SetClickHeadButton(_ => PCF.LocalCoustomHeadPic(UsePicture));
    }

    /// <summary>
    /// Whatever was played and not won counts as lost: 10 played and 4 won give 6 lost and shares
    /// of 0.4 and 0.6. The casts prevent integer division, which would turn 4 / 10 into 0. With
    /// nothing played, an even split avoids dividing by zero.
    /// </summary>
    private static void ShowRecord(int played, int won, Label wins, Label losses, PieGraphCtrl pie)
    {
        var lost = played - won;
        (wins.Text, losses.Text) = ($"{won}", $"{lost}");
        pie.ShowValues(played > 0 ? [(float)won / played, (float)lost / played] : [0.5f, 0.5f]);
    }

    private static void UsePicture(bool isPicked, string headPic)
    {
        if (!isPicked)
            return;

        // Stored before the message goes out, so that a listener that reads the player data finds
        // the new picture.
        PlayerData.w.HeadPic = headPic;
        MessageManger.SendMessage(ProjectMessage.HeadPicChange, headPic);
    }
}
