namespace Holtane.Game.Shell;

/// <summary>Shows the sign-in form, which asks for the main scene once the account is loaded.</summary>
public sealed class ProcedureLogin : MainGameProcedureBase
{
}
