/*
 * Covers the helpers of PCF and two extension methods: the named step queues, copies of scene
 * objects, one controller per item and host, random counts, and the parsers for enumerations,
 * colours and server replies. Tests that touch the scene, the queues or the replies run inside a
 * ServicesHost; the others call the helper directly. The parsers share one rule, that faulty input
 * gives a fixed fallback value instead of an exception.
 */
namespace Corvane.Services.Tests;

public sealed class CommonFunctionTests
{
    [Fact]
    public void QueuedStepsRunOneAtATimeAndDoNotOutliveTheApplication()
    {
        using var host = new ServicesHost();
        var ran = "";
        foreach (var name in "XYZ")
            PCF.AddTask("map", () => ran += name, 5);
        PCF.InsertTask("map", () => ran += "A");

        // The inserted A runs first, and Z runs ahead of Y although it was added later with the
        // same number. After three steps Y is still waiting, so the queue is not finished.
        for (var i = 0; i < 3; i++)
            PCF.ExeTask("map");
        Assert.Equal(("AXZ", false), (ran, PCF.TaskIsFinish("map")));

        host.Restart();
        Assert.True(PCF.TaskIsFinish("map"));
    }

    [Fact]
    public void CopiesArePlacedInTheWorldOrInTheirParent()
    {
        using var host = new ServicesHost();
        var (template, parent) = (Scene.Create("Row"), Scene.Create("List"));
        (template.Active, parent.Transform.LocalPosition) = (false, new Vector3(100, 0, 0));

        // The same vector is read in two ways under a parent at 100: as a world position it stays
        // 30, as a local one it becomes 100 + 30 = 130. The first copy is active although its
        // template is not.
        var inWorld = PCF.CreateObj(template, parent, new Vector3(30, 0, 0));
        var inParent = PCF.CreateLocalObj(template, parent, new Vector3(30, 0, 0), active: false);

        Assert.Equal((30f, true), (inWorld.Transform.Position.X, inWorld.Active));
        Assert.Equal((130f, false), (inParent.Transform.Position.X, inParent.Active));
    }

    [Fact]
    public void AnItemGetsOneControllerForEachHost()
    {
        using var host = new ServicesHost();
        var row = Scene.Create("Row");
        var (screen, otherScreen) = (Scene.Create("A").Add<Label>(), Scene.Create("B").Add<Label>());
        var initialised = 0;

        var first = row.GetItemCtrl(screen, _ => new object(), _ => initialised++);

        Assert.Same(first, row.GetItemCtrl(screen, _ => new object(), _ => initialised++));
        Assert.Equal(1, initialised);
        // Without a factory the call is a mere lookup, and the controller made for the first label
        // is not handed to another one.
        Assert.Null(row.GetItemCtrl<object>(otherScreen));
    }

    [Fact]
    public void RandomCountsStopAtTheFirstFailedDraw()
    {
        using var host = new ServicesHost();

        // With a chance of 0 the last argument acts as a lower bound, itself capped by the first:
        // 1 gives 1, but 5 gives 3.
        Assert.Equal((3, 1, 3), (PCF.RandomGetCount(3, 1f), PCF.RandomGetCount(3, 0f, 1), PCF.RandomGetCount(3, 0f, 5)));
        // The third chance is 0, so counting stops at 2 and the last 1 is not reached. Two chances
        // for a count of 3 give 0.
        Assert.Equal((2, 0), (PCF.RandomGetCount(4, [1f, 1, 0, 1]), PCF.RandomGetCount(3, [1f, 1])));
    }

    [Theory]
    [InlineData("Key", ItemType.Key)]
    [InlineData("3", ItemType.Key)]
    [InlineData("key", ItemType.None)]
    [InlineData(null, ItemType.None)]
    public void EnumerationsParseByExactNameOrNumber(string? text, ItemType value) =>
        Assert.Equal(value, PCF.PraseEnum<ItemType>(text));

    /// <summary>
    /// Three digits are doubled (F80 becomes FF8800), eight carry the alpha in their last pair, and
    /// five fit no form and give opaque white.
    /// </summary>
    [Theory]
    [InlineData("#F80", 0xFF8800, 1)]
    [InlineData("#10203000", 0x102030, 0)]
    [InlineData("red", 0xFF0000, 1)]
    [InlineData("#12345", 0xFFFFFF, 1)]
    [InlineData("", 0xFFFFFF, 1)]
    public void ColourTextsParseOrGiveWhite(string text, int rgb, float alpha) =>
        Assert.Equal(Color.Hex(rgb).WithAlpha(alpha), PCF.HexStringToColor(text));

    [Theory]
    [InlineData("""{"SC":1}""", true)]
    [InlineData("""{"SC":2}""", false)]
    [InlineData("""{"SC":99999999999999999999999}""", false)]
    [InlineData("<html>", false)]
    [InlineData("[1]", false)]
    [InlineData("null", false)]
    [InlineData("", false)]
    public void OnlyASuccessEnvelopeIsOk(string reply, bool ok)
    {
        using var host = new ServicesHost();

        Assert.Equal(ok, PCF.CheckNetMsgIsOk(reply));
    }

    [Fact]
    public void TogglingRemovesAMatchOrAddsTheElement()
    {
        List<string> list = ["a", "b"];

        list.HR_NA("b");
        list.HR_NA("c");
        // The custom comparison finds "a" for "A", so the match is removed and "A" is not added.
        // The list goes from a, b to a, then a, c, then c.
        list.HR_NA("A", (_, element) => element == "a");

        Assert.Equal(["c"], list);
    }
}
