namespace Featherbrain.Game.Contracts;

/// <summary>Something that the bird can look at and then take or press.</summary>
public interface IInteractable
{
    /// <summary>Attaches to <paramref name="hand"/>, in the grip pose when <paramref name="config"/> is set. No hand is a press.</summary>
    void OnPickup(Transform? hand, bool config);

    void OnDrop();

    /// <summary>Drops, then takes <paramref name="force"/> as an impulse.</summary>
    void OnThrow(Vector3 force);

    /// <summary><paramref name="isInteracting"/> tells the bird's look from quest guidance.</summary>
    void Highlight(bool state, bool isInteracting);

    /// <summary>False makes the pick-up button press the object instead of taking it.</summary>
    bool CanPickup();

    /// <summary>False keeps the prompt hidden while the bird looks at it.</summary>
    bool CanHightlightButton();
}
