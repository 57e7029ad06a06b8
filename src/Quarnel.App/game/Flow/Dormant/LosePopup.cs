namespace Brindle.Game.Popups;

/// <summary>The result of a lost level.</summary>
public class LosePopup : EndGamePopup;
