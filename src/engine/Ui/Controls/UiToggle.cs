namespace Pacifolium.Engine;

/// <summary>A control that a click switches on and off.</summary>
public sealed class UiToggle : UiControl
{
    [Copied]
    private bool isOn;

    public Signal<bool> Changed { get; } = new();

    /// <summary>Shown exactly while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    public SceneObject? OffMark { get; set; }

    /// <summary>Of the toggles below this object that name it, one is on at a time, and a click cannot switch that one off.</summary>
    public SceneObject? Family { get; set; }

    /// <summary>Setting it to another value raises <see cref="Changed"/>, as a click does.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetQuietly(value);
            if (value && Family is not null)
                Family.GetAllBelow<UiToggle>(includeInactive: true).FindAll(IsRival).ForEach(rival => rival.IsOn = false);
            Changed.Raise(value);
        }
    }

    public void SetQuietly(bool on)
    {
        isOn = on;
        OnMark?.IsActive = on;
        OffMark?.IsActive = !on;
    }

    protected override void Wake() => SetQuietly(isOn);

    protected override void Click() => IsOn = !IsOn || Family is not null;

    private bool IsRival(UiToggle other) => other != this && other.Family == Family;
}
