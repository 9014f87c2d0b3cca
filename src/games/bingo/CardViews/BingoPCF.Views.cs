namespace Bingo.Common;

// The ways from a card or a cell to its view.
public static partial class BingoPCF
{
    /// <summary>Attaches the object that shows a record to it.</summary>
    public static void SetItemObj<T>(this DataContanerBase? dataContaner, T obj) =>
        dataContaner?.AddData(BingoPCD.ItemObjKey, obj);

    public static T? GetItemObj<T>(this DataContanerBase? dataContaner, T? dv = default) =>
        dataContaner is null ? dv : dataContaner.GetData(BingoPCD.ItemObjKey, dv);

    public static BingoPanelBaseCtrl? GetPanelCtrl(this BingoNode? node) => node?.Panel.GetPanelCtrl();

    public static BingoPanelBaseCtrl? GetPanelCtrl(this BingoPanel? panel) => panel.GetItemObj<BingoPanelBaseCtrl>();

    public static BingoGridNode? ToGridNode(this BingoNode? node) => node.GetPanelCtrl()?.BingoNodeToGridNode(node);

    public static BingoGridNode? ToGridNode(this BingoShapeNode? node, BingoPanel? panel) =>
        panel.GetPanelCtrl()?.ShapeNodesToGridNode(node);

    /// <summary>The payload of <see cref="BingoGameEvent.SelectNode"/> for one cell.</summary>
    public static DaubRequest CreateNodeSelectMsg(BingoPanelBaseCtrl panel, BingoGridNode node, int selectType) =>
        new() { A = panel, B = [node], C = selectType };
}
