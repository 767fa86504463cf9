namespace Lagoon.Game.Sdk;

/// <summary>One inbound host message as read.</summary>
public sealed class SDKJson
{
    public int eventType;

    public SDKData data = new();
}
