/*
 * Checks that dialogs and list items find their widgets by path and that each button reaches its
 * own handler. Build turns a template text into a tree of scene objects, Bind attaches a dialog to
 * it and wires its events, and reflection then compares each field with the object it holds. The
 * Heard classes override the click handlers to write names into Calls, so the order of the clicks
 * can be compared with the buttons. A new dialog needs a Heard class and a template that lists
 * each bound widget.
 */
using System.Reflection;
using Bingo.Orbeth;
using Coinpusher.Dralvic;
using PoolGame.Tembrik;

namespace Corvane.Bingo.Tests;

// A template is written as the paths of its widgets, each followed by its component if it has one.
public class DialogBindingTests : HostedTest
{
    /// <summary>
    /// Only listed paths count as widgets. A parent that appears just inside a path, such as
    /// LevelInfo or WatchAdBuy, is created as a container, and no field is expected for it. A
    /// parent that is bound itself, such as TaskBody, needs its own entry.
    /// </summary>
    [Theory]
    [InlineData(typeof(HeardQuest), """
        Menus/Daily:Button Menus/Weekly:Button TaskBody TaskBody/Viewport/TaskItem TaskBody/Viewport/TaskBodyList
        CloseButton:Button
        """)]
    [InlineData(typeof(HeardQuestFinishTip),
        "Title:Label TextContent:Label ToolItem ToolItems Share:Button No:Button Ok:Button Close:Button")]
    [InlineData(typeof(HeardRank), """
        Menus/Daily:Button Menus/Weekly:Button Menus/Monthly:Button RankBody RankBody/Viewport/RankItem
        RankBody/Viewport/RankBodyList SelfRank:Label ResetTime:Label CloseButton:Button
        """)]
    [InlineData(typeof(HeardDailyBonus), "CollectButton:Button VipItem")]
    [InlineData(typeof(HeardNewThemeOpen), """
        LevelInfo/ClassRuler LevelInfo/SpecilRuler LevelInfo/LevelTheme/ThemeMask/LevelContent
        LevelInfo/LevelTheme/ThemeMask/LevelContent/Themes LevelInfo/LevelTheme/ThemeMask/Windows PlayNow:Button
        Later:Button
        """)]
    [InlineData(typeof(HeardGameOver), """
        Fail Fail/Bottons/FailReTry:Button Fail/Bottons/FailReTry/FailReTryCost:Label Fail/Bottons/WatchAd:Button
        Fail/Bottons/UseFreeBall:Button Win Win/Bottons/WinReTry:Button Win/Bottons/Next:Button Lobby:Button
        """)]
    [InlineData(typeof(HeardBuyPower), "Close:Button WatchAdBuy/WatchAd:Button WatchAdBuy/WatchAdIcon:Image Goods Sprites")]
    public void ADialogFindsItsWidgetsAndEachButtonRunsItsOwnHandler(Type controller, string template)
    {
        var content = Build("Content", template);
        // Calls is passed as the single constructor argument, the list that the handlers write to.
        var dialog = Bind((BoundDialog)Activator.CreateInstance(controller, Calls)!, content);
        var buttons = content.GetAllInChildren<Button>();

        buttons.ForEach(button => button.Click());

        // The base type is inspected because reflection on a derived class does not return the
        // private fields of its base.
        AssertHoldsItsNamesakes(dialog, controller.BaseType!, template);
        // Comparing the whole sequence catches a button without a handler, one wired twice and two
        // that are swapped.
        Assert.Equal(buttons.Select(button => button.SceneObject.Name), Calls);
    }

    /// <summary>
    /// Items have no separate binding step: their constructor takes the root object and finds the
    /// parts. The root is called Self because the field that holds it has that name, as Content is
    /// for dialogs.
    /// </summary>
    [Theory]
    [InlineData(typeof(QuestUICtrl_Base.TaskItem_IC), """
        Background Icon:Image Title:Label Descript:Label RewardIcon:Image RewardCount:Label Receive:Button
        ProgressSlider:Slider ProgressSlider/ProgressBack ProgressSlider/ProgressText:Label WaitRestMark
        """)]
    [InlineData(typeof(QuestFinihTipUICtrl_Base.ToolItem_IC), "Icon:Image Value:Label")]
    [InlineData(typeof(RankUICtrl_Base.RankItem_IC),
        "Background RankMark Rank:Label Name:Label HeadPicBox/HeadPicIcon:Image BingoCount:Label")]
    [InlineData(typeof(DailyBounsUICtrl_Base.VipItem_IC), "Icon:Image Reward/RewardIcon Reward/RewardCount:Label")]
    [InlineData(typeof(BuyPowerUICtrl_Base.GoodItem_IC), "Icon:Image Buy:Button")]
    [InlineData(typeof(BuyPropsCtrl_Base.GoodsItem_IC),
        "BuyButton:Button BuyButton/Price:Label CountPart/Count:Label CountPart/Add:Button CountPart/Reduce:Button")]
    public void AnItemFindsItsParts(Type item, string template) =>
        AssertHoldsItsNamesakes(Activator.CreateInstance(item, Build("Self", template))!, item, template);

    [Fact]
    public void ThePropsShopHearsItsListScroll()
    {
        var content = Build("Content", "SelectList:ScrollView SelectList/Goods");
        // The list's own content must be set and be larger than its view, here 500 against 100, so
        // that there is a way to scroll.
        var list = content.Child<ScrollView>("SelectList");
        list.Content = content.Child("SelectList/Goods");
        (list.Transform.Size, list.Content.Transform.Size) = (new(100, 100), new(100, 500));
        Bind(new HeardBuyProps(Calls), content);

        list.Position = new(0, 0.25f);
        Host.Step();

        // Only the last call is compared, since laying out the list may report positions of its
        // own.
        Assert.Equal($"{list.Position}", Calls[^1]);
    }

    private static BoundDialog Bind(BoundDialog dialog, SceneObject content)
    {
        // The content must hang below the dialog before FindObjs searches it, and the widgets must
        // be found before InitUIEvent attaches handlers to them.
        Scene.Add(new SceneObject("Dialog", dialog).Holding(content));
        dialog.FindObjs();
        dialog.InitUIEvent();
        return dialog;
    }

    private static SceneObject Build(string rootName, string template)
    {
        var root = new SceneObject(rootName);
        foreach (var widget in Widgets(template))
        {
            // Walks the path from the root and creates only the names that are missing, so
            // Menus/Daily and Menus/Weekly end up under one Menus object.
            var node = widget[0].Split('/').Aggregate(
                root, (parent, name) => parent.Find(name) ?? parent.Holding(new SceneObject(name)).Child(name));
            // Only an entry with a colon splits into two pieces and matches. The component is
            // looked up by name in the assembly of Button, so a misspelt name gives null here.
            if (widget is [_, var component])
                node.Add(typeof(Button).Assembly.GetType($"Corvane.Platform.{component}")!);
        }

        return root;
    }

    /// <summary>
    /// Empty pieces are not removed, so widgets must be separated by exactly one space or line
    /// break. Two spaces would add a widget without a name.
    /// </summary>
    private static IEnumerable<string[]> Widgets(string template) =>
        template.Split(' ', '\n').Select(widget => widget.Split(':'));

    // Every field is named after the object that it holds, and one more than the widgets holds their root.
    private static void AssertHoldsItsNamesakes(object binding, Type type, string template)
    {
        // Keeps the fields that can hold a scene object or component and leaves out those declared
        // by Component itself, which belong to no widget.
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.FieldType.IsSubclassOf(typeof(SceneItem)) && field.DeclaringType != typeof(Component));

        // The count catches a widget that no field holds, which the comparison of names alone
        // would miss.
        Assert.Equal(Widgets(template).Count() + 1, fields.Count());
        // Leading underscores and case are ignored, so a field _closeButton would match the object
        // CloseButton.
        Assert.All(fields, field => Assert.Equal(field.Name.TrimStart('_'), NameOf(field.GetValue(binding)), ignoreCase: true));

        // A component is named by the object it sits on. A field left unset gives null, which
        // matches no name and fails the check.
        static string? NameOf(object? widget) => (widget as SceneObject ?? (widget as Component)?.SceneObject)?.Name;
    }

    /// <summary>
    /// Each override adds the exact name of its button in the template, since the test compares
    /// these texts with the names of the clicked objects. The same holds for the other classes that
    /// record clicks.
    /// </summary>
    private sealed class HeardQuest(List<string> calls) : QuestUICtrl_Base
    {
        protected override void OnDailyClick() => calls.Add("Daily");
        protected override void OnWeeklyClick() => calls.Add("Weekly");
        protected override void OnCloseButtonClick() => calls.Add("CloseButton");
    }

    private sealed class HeardQuestFinishTip(List<string> calls) : QuestFinihTipUICtrl_Base
    {
        protected override void OnShareClick() => calls.Add("Share");
        protected override void OnNoClick() => calls.Add("No");
        protected override void OnOkClick() => calls.Add("Ok");
        protected override void OnCloseClick() => calls.Add("Close");
    }

    private sealed class HeardRank(List<string> calls) : RankUICtrl_Base
    {
        protected override void OnDailyClick() => calls.Add("Daily");
        protected override void OnWeeklyClick() => calls.Add("Weekly");
        protected override void OnMonthlyClick() => calls.Add("Monthly");
        protected override void OnCloseButtonClick() => calls.Add("CloseButton");
    }

    private sealed class HeardDailyBonus(List<string> calls) : DailyBounsUICtrl_Base
    {
        protected override void OnCollectButtonClick() => calls.Add("CollectButton");
    }

    private sealed class HeardNewThemeOpen(List<string> calls) : NewThemeOpenUICtrl_Base
    {
        protected override void OnPlayNowClick() => calls.Add("PlayNow");
        protected override void OnLaterClick() => calls.Add("Later");
    }

    private sealed class HeardGameOver(List<string> calls) : GameOverUICtrl_Base
    {
        protected override void OnFailReTryClick() => calls.Add("FailReTry");
        protected override void OnWatchAdClick() => calls.Add("WatchAd");
        protected override void OnUseFreeBallClick() => calls.Add("UseFreeBall");
        protected override void OnWinReTryClick() => calls.Add("WinReTry");
        protected override void OnNextClick() => calls.Add("Next");
        protected override void OnLobbyClick() => calls.Add("Lobby");
    }

    private sealed class HeardBuyPower(List<string> calls) : BuyPowerUICtrl_Base
    {
        protected override void OnCloseClick() => calls.Add("Close");
        protected override void OnWatchAdClick() => calls.Add("WatchAd");
    }

    /// <summary>
    /// Records the scroll position in place of a name, so the test can see which value arrived and
    /// not just that the handler ran.
    /// </summary>
    private sealed class HeardBuyProps(List<string> calls) : BuyPropsCtrl_Base
    {
        protected override void OnSelectListValueChanged(Vector2 value) => calls.Add($"{value}");
    }
}
