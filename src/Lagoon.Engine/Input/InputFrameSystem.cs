using Lagoon.Engine.Core;

namespace Lagoon.Engine.Input;

/// <summary>Samples input at the start of the frame, then lets the interface dispatch pointer events.</summary>
internal sealed class InputFrameSystem : IFrameSystem
{
    private readonly InputState input;

    public InputFrameSystem(InputState input) => this.input = input;

    public void Tick(EngineContext context, FramePhase phase)
    {
        input.Sample();
        context.TryGetService<UI.CanvasSystem>()?.ProcessInput(input);
    }
}
