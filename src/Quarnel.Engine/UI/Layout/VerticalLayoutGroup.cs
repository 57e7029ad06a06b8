namespace Quarnel.Engine.UI;

/// <summary>Places the children from the top down.</summary>
public class VerticalLayoutGroup() : LineLayoutGroup(mainAxis: 1);
