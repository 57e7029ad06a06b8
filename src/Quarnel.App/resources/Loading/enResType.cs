namespace AB;

/// <summary>What a load asks for. The names are part of the cache keys.</summary>
public enum enResType
{
    eInvalid,
    eObject,
    eTemplate,
    eAudio,
    eText,
    eTexture2D,
    eSprite,
    eFont,
    eScriptableObject,
    eAtlas,
    eScene,
    eShader,
    eMaterial,
    eMax,
}
