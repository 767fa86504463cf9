/*
 * Keeps the flags that AppMgr sets on focus, pause, quit and login, reached through the current
 * engine context.
 */
using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>The application manager's state, per host.</summary>
public sealed class AppMgrState
{
    public bool isFocus = true;
    public bool isPause;
    public bool isLogin;
    public bool firstLogin;

    public static AppMgrState Current => EngineContext.Current.Service(static _ => new AppMgrState());
}
