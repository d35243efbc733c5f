namespace Holtane.Game.Fight;

/// <summary>How a fight is left without a win.</summary>
public enum EExitType
{
    Fail,
    Exit,
}
