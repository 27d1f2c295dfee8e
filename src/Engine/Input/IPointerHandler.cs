namespace Vyx.Engine;

/// <summary>A component that hears the pointer on its object, and on descendants that have no handler of their own.</summary>
public interface IPointerHandler
{
    void OnPointerEnter()
    {
    }

    void OnPointerExit()
    {
    }

    void OnPointerDown()
    {
    }

    /// <summary>The press has ended, wherever the pointer is now, or has turned into a scroll.</summary>
    void OnPointerUp()
    {
    }

    /// <summary>Press and release both fell on the object, with no scroll in between.</summary>
    void OnPointerClick()
    {
    }
}
