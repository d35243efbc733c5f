namespace Holtane.Engine.Ui;

/// <summary>A bar filled from the left. It only shows a value until <see cref="Widget.BlocksPointer"/> lets the pointer drag it.</summary>
public sealed class Slider : Control
{
    public Slider(string name, Widget fill) : base(name)
    {
        BlocksPointer = false;
        Fill = fill;
        Value = 1;
    }

    public event Action<float>? Changed;

    /// <summary>Stretched over the filled share of its own parent.</summary>
    public Widget Fill { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            float previous = field;
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Fill.AnchorMax = new Vector2(field, 1);
            Fill.Active = field > 0;
            if (field != previous)
                Changed?.Invoke(field);
        }
    }

    protected internal override void OnPointerDown() => OnPointerMove();

    protected internal override void OnPointerMove() => Value = (ToLocal(Pointer.Position).X - LocalRect.Min.X) / Width;
}
