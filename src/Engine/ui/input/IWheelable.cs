namespace GoingLive.Engine;

/// <summary>Hears the mouse wheel while the pointer is at or below its node.</summary>
public interface IWheelable
{
    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    void OnWheel(float notches);
}
