namespace Tarnvale.Managers.Events;

/// <summary>The base of every event's argument. A handler converts it to the class that its event carries.</summary>
public class EventArgs;
