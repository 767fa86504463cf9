namespace Lagoon.Engine.Animation;

/// <summary>Implemented by components on an animator's node to hear its clip events.</summary>
public interface IAnimationEventHandler
{
    void OnAnimationEvent(string name);
}
