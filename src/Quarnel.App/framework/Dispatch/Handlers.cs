namespace Quarnel.App.Framework.Dispatch;

/// <summary>Runs every frame with the unscaled frame time in seconds.</summary>
public delegate void UpdateHandler(float deltaTime);

/// <summary>Runs when a timer of the <see cref="UpdateManager"/> is due.</summary>
public delegate void VoidEventHandler();

/// <summary>Receives the parameter of a delayed call, or the text of an HTTP reply.</summary>
public delegate void EventHandler(object sender);
