using Lagoon.Engine.Core;

namespace Lagoon.Engine.Logging;

/// <summary>The one logging facade the game uses; writes to the current host's logger.</summary>
public static class Log
{
    public static void Info(string message) => EngineContext.Current.Logger.Write(LogLevel.Info, message);

    public static void Warning(string message) => EngineContext.Current.Logger.Write(LogLevel.Warning, message);

    public static void Error(string message) => EngineContext.Current.Logger.Write(LogLevel.Error, message);
}
