/*
 * Lists resource paths as plain constants and loads nothing itself. The paths are relative, use
 * forward slashes and carry no file extension. Most name one resource, while the last three end in
 * a slash and name a folder. The texts are written out because a constant's name does not always
 * match its path.
 */
namespace Quarnel.App.Devtools.NameTables;

/// <summary>The resource paths of an earlier battle game's screens.</summary>
public static class ResPathDefine
{
    /// <summary>
    /// The only path here without a folder.
    /// </summary>
    public const string Loading = "loading";
    public const string UIRoot = "Prefabs/UI/UIRoot";
    public const string UIScrollGroupItem = "Prefabs/UIPrefabs/Modules/Base/UIScrollGroupItem";
    public const string LoadingUIPanel = "Prefabs/UIPrefabs/Modules/LoadingUIPanel/LoadingUIPanel";
    /// <summary>
    /// Lies in the folder of LoadingUIPanel, as do the matching and register panels, so the folder
    /// cannot be derived from the panel's name.
    /// </summary>
    public const string MatchTypeUIPanel = "Prefabs/UIPrefabs/Modules/LoadingUIPanel/MatchTypeUIPanel";
    public const string MatchingUIPanel = "Prefabs/UIPrefabs/Modules/LoadingUIPanel/MatchingUIPanel";
    public const string RegisterUIPanel = "Prefabs/UIPrefabs/Modules/LoadingUIPanel/RegisterUIPanel";
    public const string CreateUserPanel = "Prefabs/UIPrefabs/Modules/CreateUserPanel/CreateUserPanel";
    public const string MainUIPanel = "Prefabs/UIPrefabs/Modules/MainUIPanel/MainUIPanel";
    public const string GameMenuUIPanel = "Prefabs/UIPrefabs/Modules/MainUIPanel/GameMenuUIPanel";
    public const string HeroControlPanel = "Prefabs/UIPrefabs/Modules/HeroControlPanel/HeroControlPanel";
    /// <summary>
    /// The last part differs from the constant's name.
    /// </summary>
    public const string HeroDisplayPrefab = "Prefabs/UIPrefabs/Modules/HeroDisplay/HeroDisplayGameObject";
    public const string HeroSelectUIPanel = "Prefabs/UIPrefabs/Modules/HeroSelectUIPanel/HeroSelectUIPanel";
    public const string HeroCollectUIPanel = "Prefabs/UIPrefabs/Modules/HeroCollectUIPanel/HeroCollectUIPanel";
    public const string HeroDetailUIPanel = "Prefabs/UIPrefabs/Modules/HeroCollectUIPanel/HeroDetailUIPanel";
    public const string BattleSettlementUIPanel =
        "Prefabs/UIPrefabs/Modules/BattleSettlementUIPanel/BattleSettlementUIPanel";
    public const string MallUIPanel = "Prefabs/UIPrefabs/Modules/MallUIPanel/MallUIPanel";
    public const string HeroHPBar = "Prefabs/UIPrefabs/Modules/HeroHPBar/HeroHPBar";
    public const string GameTipsUIPanel = "Prefabs/UIPrefabs/Modules/Base/GameTipsUIPanel";
    public const string AlertUIPanel = "Prefabs/UIPrefabs/Modules/Base/AlertUIPanel";
    /// <summary>
    /// A prefix to which an icon's name is appended directly, since the slash is already there.
    /// </summary>
    public const string SkillIconPath = "Textures/UITexture/Battle/Skill/";
    /// <summary>
    /// The folder is "UITextures" here but "UITexture" for the skill icons, so the two share no
    /// root below "Textures/".
    /// </summary>
    public const string HeroHeadTexture = "Textures/UITextures/RoleHead/";
    public const string MallItemTexture = "Textures/UITextures/MallUIPanel/";
}
