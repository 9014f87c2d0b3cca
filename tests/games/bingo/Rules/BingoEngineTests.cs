/*
 * Checks the engine's rules without a screen: judging daubs, finding bingos, picking rocket
 * patterns, laying tools and adding calls. The constructor deals two cards, and the tests work on
 * the first one by number. Its cells are numbered row by row from 1, so row 1 holds 6 to 10 and
 * the centre is 13. Daub uses the tool kind, which needs neither a started game nor a called
 * number.
 */
namespace Corvane.Bingo.Tests;

public class BingoEngineTests : BingoTest
{
    private readonly BingoEngine engine;
    private readonly BingoPanel card;

    public BingoEngineTests() => (engine, card) = Deal(cards: 2);

    /// <summary>
    /// A player's daub needs a card in play and a called number, an automatic one needs only the
    /// card in play, and a tool's daub is right without either.
    /// </summary>
    [Theory]
    [InlineData(true, false, BCCDAF.Nst_Player, false)]
    [InlineData(true, true, BCCDAF.Nst_Player, true)]
    [InlineData(true, false, BCCDAF.Nst_Auto, true)]
    [InlineData(false, true, BCCDAF.Nst_Player, false)]
    [InlineData(false, true, BCCDAF.Nst_Auto, false)]
    [InlineData(false, false, BCCDAF.Nst_Tools, true)]
    public void ADaubIsJudgedByItsKindTheCardsStateAndTheCalls(bool inPlay, bool called, int kind, bool isRight)
    {
        if (inPlay)
            engine.DoGameStart();
        // Without the immediate start, number 1 is still waiting in the list and does not count as
        // called.
        Caller.StartCallNumber([1], immediately: called);

        var cell = engine.DoSelectNode(card, card.NumberToNodeMap[1], kind).Node;

        Assert.Equal((isRight, isRight), (cell.SelectState == NodeSelectState.SelectedRight, cell.ToShapeNode()!.IsSelect));
    }

    [Fact]
    public void OneDaubScoresItsToolThenItsRowThenItsColumnAndOnlyOnce()
    {
        card.NumberToNodeMap[6].ChangeItemType(ToolsItem.Get(ItemType.BingoTool));
        // These daubs leave both row 1 and column 0 lacking only number 6, so the next daub
        // completes the two at once.
        Daub(7, 8, 9, 10, 1, 11, 16, 21);

        var bingos = Daub(6).BingoInfos;

        Assert.Equal([[6], [6, 7, 8, 9, 10], [1, 6, 11, 16, 21]], bingos.Select(bingo => Numbers(bingo.Nodes)));
        Assert.Empty(Daub(6).BingoInfos);
        Assert.Empty(card.GetNewShapeNodes(card.NumberToNodeMap[6]));
        Assert.Equal((1, 2), (card.GetBingoCount(BingoType.ToolsBingo), card.GetBingoCount(BingoType.ShapeBingo)));
        Assert.Equal(1, PJSwapValue.GetNRR(ItemType.BingoTool));
        Assert.Equal("ItemType_BingoTool", PJSwapValue.GetNRRKey(ItemType.BingoTool));
    }

    [Fact]
    public void BingosAreTheSameByPatternOrByPlaces()
    {
        var (a, b, c) = (card.AllNodes[0], card.AllNodes[1], card.AllNodes[2]);
        var pair = new PanelBingoInfo(BingoType.Other, [a, b]);

        // Neither the order of the cells nor the card they lie on matters, only their places.
        Assert.True(pair.IsSame(new(BingoType.Other, [b, engine.PanelDatas[1].AllNodes[0]])));
        Assert.False(pair.IsSame(new(BingoType.Other, [a, c])) || pair.IsSame(new(BingoType.ToolsBingo, [a, b])));
        // For shape bingos the pattern id decides, even when the cells are equal.
        Assert.False(new PanelBingoInfo(BingoType.ShapeBingo, [a]).IsSame(new(BingoType.ShapeBingo, [a]) { ShapeId = 3 }));
    }

    [Fact]
    public void ARocketPicksThePatternThatLacksLeast()
    {
        Daub(7, 8, 9, 10);

        // Row 1 lacks one cell and each other pattern at least four. Asking for 20 patterns
        // returns the 13 that exist.
        Assert.Equal([6, 7, 8, 9, 10], Numbers(card.ShapeNodesToBingoNodes(Assert.Single(card.GetUseRoketSelectShape(1)).Nodes)));
        Assert.Equal(13, card.GetUseRoketSelectShape(20).Count);
    }

    [Theory]
    [InlineData(nameof(BingoEngine.RandomCrateToolItem))]
    [InlineData(nameof(BingoEngine.RandomCrateToolItemFast))]
    [InlineData(nameof(BingoEngine.RandomCrateToolItemPerPanel))]
    public void ToolsGoOnlyOnFreeCellsOffTheCentreUntilThereAreNone(string way)
    {
        // Of row 2, cell 11 is daubed, 12 gets a tool and 13 is the centre, so only 14 and 15 can
        // take one.
        Daub(11);
        card.NumberToNodeMap[12].ChangeItemType(ToolsItem.Get(ItemType.XpTool));
        Func<ToolsItem[], Func<BingoPanel, bool>, Func<BingoNode, bool>[], List<BingoNode>> lay = way switch
        {
            nameof(engine.RandomCrateToolItem) => engine.RandomCrateToolItem,
            nameof(engine.RandomCrateToolItemFast) => engine.RandomCrateToolItemFast,
            _ => engine.RandomCrateToolItemPerPanel,
        };

        // Ten tools are asked for but two cells are free: each kind gets one, and the other eight
        // are dropped without an error.
        ToolsItem[] tools = [new(ItemType.CoinTool, 1), new(ItemType.DiamondTool, 9)];
        var cells = lay(tools, panel => panel == card, [cell => cell.VertIndex == 2]);

        Assert.Equal([14, 15], Numbers(cells).Order());
        Assert.Equal(tools.Select(tool => (tool.Type, 0)), cells.Select(cell => (cell.ItemType.Type, cell.ItemType.Count)));
    }

    [Fact]
    public void ToolsAndPicksAreSpreadOverTheCards()
    {
        var tools = engine.RandomCrateToolItem([new(ItemType.CoinTool, 11)]);
        var picks = engine.RandomGetNodes(11, null, BingoNode.NoSelect);

        // Eleven cells over two cards must split into 5 and 6, so no card is filled ahead of the
        // other.
        Assert.All([tools, picks], cells =>
            Assert.Equal([5, 6], cells.CountBy(cell => cell.Panel!.PanelId).Select(per => per.Value).Order()));
        Assert.Empty(engine.RandomGetNodes(3, null, _ => false));
    }

    [Fact]
    public void AGamesOwnCardsMayLackACentre()
    {
        engine.OutPanelCreater = _ => new(engine, new(4, 4));
        // A second Init adds to the cards already dealt, so the new one is at index 2. A 4 by 4
        // grid has no middle cell, hence the null centre and 16 usable cells.
        engine.Init(1);

        Assert.Equal([13, 13, null], engine.GetAllPanelCenterNodes().Select(cell => cell?.Number));
        Assert.Equal(16, engine.PanelDatas[2].FindCanUseNoCenterNodes().Count);
    }

    [Fact]
    public void OnlyCallsThatWereReallyAddedAreAnnounced()
    {
        // Drawing 73 of 75 numbers leaves two spare. The first request for five adds just those
        // two, and the second adds none and must stay silent.
        Caller.RandomInitCallNumber(1, 75, 73);

        engine.AddCallNumber(5);
        engine.AddCallNumber(5);
        Host.Step();

        Assert.Equal([2], Sent(BingoGameEvent.AddCallNumber));
        Assert.Equal(Enumerable.Range(1, 75), Caller.WillCallNumbers.Order());
    }

    /// <summary>
    /// ToList makes the lazy query carry out each daub in order; only the last result is returned,
    /// so at least one number is required.
    /// </summary>
    private NodeSelectResult Daub(params int[] numbers) =>
        numbers.Select(number => engine.DoSelectNode(card, card.NumberToNodeMap[number], BCCDAF.Nst_Tools)).ToList()[^1];
}
