global using System.Numerics;
global using Game.Main1;
global using Holtane.Data.Tables;
global using Holtane.Data.Wire;
global using Holtane.Engine;
global using Holtane.Engine.Drawing;
global using Holtane.Engine.Framework;
global using Holtane.Engine.Ui;
global using Holtane.Game;
global using Holtane.Game.Account;
global using Holtane.Game.Config;
global using Holtane.Game.Fight;
global using Holtane.Game.Screens;
global using Holtane.Game.Shell;
global using Holtane.Game.Skills;
global using Holtane.Game.Tutorial;
global using Tarvex;
global using static Holtane.Game.Shell.Kit;
global using ProcedureOwner = Holtane.Engine.Framework.Fsm<Holtane.Engine.Framework.ProcedureComponent>;

// Declared so that the usings above hold whichever areas are compiled.
namespace Holtane.Game.Account { }
namespace Holtane.Game.Fight { }
namespace Holtane.Game.Screens { }
namespace Holtane.Game.Skills { }
namespace Holtane.Game.Tutorial { }
