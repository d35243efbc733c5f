namespace Holtane.Game.Fight;

/// <summary>What a buffable number stands for.</summary>
public enum EPlayerAttrType
{
    HP,
    Def,
    Attack,
    BaoJi,
    BaoJiDamageRadio,
    HuDun,
    HuDunDamageRadio,
    SuoHunLian,
    SuoHunLianDamageRadio,
    QiBaoFuDamageRadio,
}
