namespace Lagoon.Engine.UI;

/// <summary>An on/off widget; a click flips it. In a group, turning one on turns the others off.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;

    /// <summary>The mark shown while on (enabled or disabled with the state).</summary>
    public Graphic? Graphic { get; set; }

    public UiEvent<bool> OnValueChanged { get; } = new();

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Remove(this);
            group = value;
            group?.Add(this);
            if (isOn)
            {
                group?.TurnedOn(this);
            }
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    /// <summary>Sets the state without raising <see cref="OnValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }
        if (isOn && group is { AllowSwitchOff: false })
        {
            return;
        }
        IsOn = !isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (Graphic is not null)
        {
            Graphic.Enabled = value;
        }
        if (value == isOn)
        {
            return;
        }
        isOn = value;
        if (value)
        {
            group?.TurnedOn(this);
        }
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }
}
