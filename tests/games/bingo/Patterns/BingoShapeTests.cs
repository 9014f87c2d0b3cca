/*
 * Checks the geometry of BingoShape: the patterns a grid offers, the key cells that block them,
 * and how neighbours, paths and printing behave at the edges. Cells are compared as text through
 * Places, which writes Hori and then Vert, so "21" is column 2 of row 1.
 */
namespace Corvane.Bingo.Tests;

public class BingoShapeTests : HostedTest
{
    /// <summary>
    /// The counts are rows plus columns plus the four corners, and two diagonals where the grid is
    /// an odd square: 5 + 5 + 1 + 2 = 13, but 4 + 4 + 1 = 9.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 13)]
    [InlineData(4, 4, 9)]
    [InlineData(5, 4, 10)]
    [InlineData(3, 5, 9)]
    [InlineData(2, 2, 5)]
    public void OnlyAnOddSquareHasDiagonalsAndNoCellIsAKeyTwice(int hori, int vert, int patterns)
    {
        foreach (var shape in Enumerable.Range(0, 20).Select(_ => new BingoShape(hori, vert)))
        {
            Assert.Equal(Enumerable.Range(0, patterns), shape.BingoShapes.Select(pattern => pattern.Id));
            // A cell listed twice as a key would push this sum above the number of cells.
            Assert.Equal(hori * vert, shape.KeyNodes.Count + shape.DontkeyNodes.Count);
        }
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 5)]
    [InlineData(5, -1)]
    public void AGridWithNoPlaceForKeyCellsIsRefused(int hori, int vert) =>
        Assert.Throws<ArgumentException>(() => new BingoShape(hori, vert));

    /// <summary>
    /// The corners come first, then the diagonals, then rows and columns: row 1 has id 3 + 1 and
    /// column 4 has id 8 + 4.
    /// </summary>
    [Theory]
    [InlineData(0, "00 04 40 44")]
    [InlineData(1, "00 11 22 33 44")]
    [InlineData(2, "04 13 22 31 40")]
    [InlineData(4, "01 11 21 31 41")]
    [InlineData(12, "40 41 42 43 44")]
    public void PatternsHaveFixedIds(int id, string cells) =>
        Assert.Equal(cells, Places(new BingoShape(5, 5).BingoShapes[id].Nodes));

    [Fact]
    public void SixKeyCellsBlockEveryPatternAndSpareTheCentre()
    {
        foreach (var shape in Enumerable.Range(0, 100).Select(_ => new BingoShape(5, 5)))
        {
            Assert.Equal((6, 3), (shape.KeyNodes.Count, shape.GetCorners().Count(node => node.IsClassKeyNode)));
            Assert.False(shape[2, 2]!.IsClassKeyNode);
            // With a key cell in each pattern, no bingo is possible while the key cells stay
            // unmarked.
            Assert.All(shape.BingoShapes, pattern => Assert.Contains(pattern.Nodes, node => node.IsClassKeyNode));
        }
    }

    [Fact]
    public void NeighboursStopAtTheEdge()
    {
        var shape = new BingoShape(5, 4);

        // The cell lies on the left edge, so three of its eight neighbours fall outside the grid.
        Assert.Equal("00 10 11 02 12", Places(shape.GetNeighborNodes(shape[0, 1], 1)));
        Assert.Equal("11 21 00 02 03", Places(shape.GetNeighborLineNodes(shape[0, 1], 2)));
        Assert.Equal(["11 21 31 41", "00 02 03"], shape.GetDontKeyNodes(shape[0, 1]!).Select(Places));
        Assert.Empty(shape.GetNeighborNodes(shape[0, 1], 0));
    }

    [Fact]
    public void APathGoesRoundAnUnmarkedCellOrIsEmpty()
    {
        var shape = new BingoShape(5, 5);
        shape.ClearnState(true);
        shape.SetShapeState(1, 0, false);
        Assert.Equal("00 01 11 21 20", Places(shape.GetPath(shape[0, 0], shape[2, 0], true)));
        Assert.Equal("20", Places(shape.GetPath(shape[2, 0], shape[2, 0], true)));

        // Cell 00 now has both its straight neighbours unmarked. Cell 11 is still marked, so an
        // empty path also shows that diagonal steps do not count.
        shape.SetShapeState(0, 1, false);
        Assert.Empty(shape.GetPath(shape[2, 0], shape[0, 0], true));
    }

    [Fact]
    public void PrintingBeginsWithTheLastRow()
    {
        var shape = new BingoShape(2, 2);

        shape.PrintShape((hori, vert) => 10 * vert + hori);
        shape.PrintKeyNumber((_, _) => 7);

        Assert.Equal(["line 1 :[ 10, 11, ]", "line 0 :[ 0, 1, ]", "keyNumber:[7,7,7,]"], Host.Log.Select(entry => entry.Message));
    }

    private static string Places(IEnumerable<BingoShapeNode> nodes) =>
        string.Join(' ', nodes.Select(node => $"{node.Hori}{node.Vert}"));
}
