namespace Rummy500;

/// <summary>A goods number of the classic stores. An unnamed value stands for the product whose id is its decimal text.</summary>
public enum IAPGoods
{
    Unlock = 0,
}

public static class IAPGoodsExtention
{
    /// <summary>The id under which the purchase service knows the goods.</summary>
    public static string ToGoodId(this IAPGoods goodId) => goodId.ToString("D");
}
