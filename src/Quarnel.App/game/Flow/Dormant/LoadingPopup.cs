using Brindle.Core;

namespace Brindle.Game.Popups;

/// <summary>Asks the player to wait.</summary>
public class LoadingPopup : Popup;
