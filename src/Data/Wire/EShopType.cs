namespace Holtane.Data.Wire;

/// <summary>The two shops.</summary>
public enum EShopType
{
    LimitTimeShop = 1,
    BuyCoinShop = 2,
}
