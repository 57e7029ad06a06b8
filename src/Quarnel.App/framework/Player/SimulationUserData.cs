namespace Quarnel.App.Framework.Player;

/// <summary>Holds the place of the user record that a game server would send.</summary>
public class SimulationUserData;
