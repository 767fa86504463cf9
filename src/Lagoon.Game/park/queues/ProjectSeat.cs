using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>A ride's place: its riders and how long a ride lasts.</summary>
public sealed class ProjectSeat : QueueSeat
{
    public int index;
    public int count;
    public List<Character> characters = new();
    public float time;
    public float PlayTime = 5f;
    public ProgressBar? bar;

    public ProjectSeat(Node? seat)
        : base(seat)
    {
    }

    public float playTime
    {
        get => PlayTime;
        set => PlayTime = value;
    }

    public void SetPlayTime(float ratio) => PlayTime *= ratio;
}
