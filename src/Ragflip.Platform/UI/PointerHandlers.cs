namespace Ragflip.Platform.UI;

/// <summary>Receives a pointer press on its object's interface element (or a child's, bubbling up).</summary>
public interface IPointerDownHandler { void OnPointerDown(); }

/// <summary>Receives the release of a press that began on its object.</summary>
public interface IPointerUpHandler { void OnPointerUp(); }

/// <summary>Receives a press and release that both happened on its object.</summary>
public interface IPointerClickHandler { void OnPointerClick(); }
