using System.Text.Json.Serialization;
using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>One particle emitter of an effect, as authored in "Effects/effects".</summary>
public sealed class EmitterDefinition
{
    public string name = "Particles";

    /// <summary>Sprite of each particle; empty draws soft circles.</summary>
    public string sprite = "";

    public int burst = 10;
    public float rate;
    public float duration = 1f;
    public bool looping;
    public bool playOnEnable;
    public int capacity = 100;

    /// <summary>Ranges are [min, max]; one value means a constant.</summary>
    [JsonConverter(typeof(NumberOrArrayConverter))]
    public float[] lifetime = [1f];

    [JsonConverter(typeof(NumberOrArrayConverter))]
    public float[] speed = [2f];
    public string shape = "Cone";
    public float coneAngle = 25f;
    public float radius = 1f;
    public float[] gravity = [0f, 0f, 0f];
    public float startSize = 0.5f;
    public float endSize = 0.5f;
    public Color startColor = Color.White;
    public Color endColor = Color.White;
    [JsonConverter(typeof(NumberOrArrayConverter))]
    public float[] rotation = [0f];
    [JsonConverter(typeof(NumberOrArrayConverter))]
    public float[] spin = [0f];

    /// <summary>Local position of the emitter under the effect's root.</summary>
    public float[] offset = [0f, 0f, 0f];
}
