namespace Holtane.Sounds;

/// <summary>One sound of an effect: when it starts, in seconds, and how strongly it is mixed in.</summary>
internal readonly record struct Layer(double Start, Signal Sound, double Gain = 1);

/// <summary>A named effect, and how loud its loudest tenth of a second is, in dB below full scale.</summary>
internal sealed record Effect(string Name, double Decibels, params Layer[] Layers)
{
    private const double LevelWindowSeconds = 0.1;

    public Signal Render()
    {
        var mix = new Signal(Layers.Max(layer => layer.Start + (layer.Sound.Samples.Length + 1.0) / Signal.Rate));
        foreach (var layer in Layers)
            mix.Add(layer.Start, layer.Sound, layer.Gain);
        return mix.Level(Decibels, LevelWindowSeconds);
    }
}
