namespace Quarnel.App.Resources.Instances;

/// <summary>What a caller says that it takes from the pool. The pool treats all kinds alike.</summary>
public enum enResourceType
{
    BattleScene,
    Numeric,
    Sound,
    UIForm,
    UIPrefab,
    UI3DImage,
    UISprite,
}
