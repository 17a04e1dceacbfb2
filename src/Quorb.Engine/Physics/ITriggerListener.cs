namespace Quorb.Engine;

/// <summary>
/// A component that hears when a trigger area on its own object starts or stops touching another area.
/// Called from the trigger pass, or at once when an area is switched off or its object destroyed.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider2D other);
    void OnTriggerExit(Collider2D other);
}
