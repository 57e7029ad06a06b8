namespace Quarnel.App.Devtools.LegacyUtilities;

public static partial class MathHelper
{
    /// <summary>Puts a tree on a named layer. An unknown name changes nothing.</summary>
    public static void SetLayer(SceneObject go, string layerName, bool bFileSkillIndicator)
    {
        if (Layers.FromName(layerName) is >= 0 and var layer)
        {
            SetLayer(go, layer, bFileSkillIndicator);
        }
    }

    public static void SetLayer(SceneObject go, int layer, bool bFileSkillIndicator) =>
        SetLayer(go, layer, layer, bFileSkillIndicator);

    /// <summary>
    /// Puts a tree on one layer and its particle systems on another, unless the flag says to leave it.
    /// </summary>
    public static void SetLayer(SceneObject go, int layer, int layerParticles, bool bFileSkillIndicator)
    {
        if (bFileSkillIndicator)
        {
            return;
        }

        foreach (var node in go.GetComponentsInChildren<Transform>(includeInactive: true))
        {
            node.SceneObject.Layer = node.GetComponent<ParticleSystem>() is null ? layer : layerParticles;
        }
    }

    public static Renderer? GetRendererInChildren(SceneObject go) =>
        go.GetComponentInChildren<Renderer>(includeInactive: true);

    /// <summary>In two dimensions a skinned mesh is a jointed figure.</summary>
    public static JointedAnimation? GetSkinnedMeshRendererInChildren(SceneObject go) =>
        go.GetComponentInChildren<JointedAnimation>(includeInactive: true);

    /// <summary>In two dimensions a mesh is a sprite.</summary>
    public static SpriteRenderer? GetMeshRendererInChildren(SceneObject go) =>
        go.GetComponentInChildren<SpriteRenderer>(includeInactive: true);

    /// <summary>Finds a descendant by its path, or by a plain name at any depth, direct children first.</summary>
    public static SceneObject? FindSubObject(SceneObject target, string path)
    {
        var found = target.Find(path);
        for (var i = 0; found is null && !path.Contains('/') && i < target.Transform.ChildCount; i++)
        {
            found = FindSubObject(target.Transform.GetChild(i).SceneObject, path);
        }

        return found;
    }

    /// <summary>Shifts a camera's perspective sideways, by up to half of its width for an offset of 1 or -1.</summary>
    public static void SetOffsetX(Camera camera, float offsetX)
    {
        var height = 2 * MathF.Tan(camera.FieldOfView * 0.017453292f * 0.5f) * camera.NearClip;
        var width = height * camera.Aspect;
        var right = (width - (Math.Clamp(offsetX, -1, 1) * width)) * 0.5f;
        SetPerspectiveOffCenter(camera, right - width, right, -height / 2, height / 2, camera.NearClip, camera.FarClip);
    }

    public static void SetPerspectiveOffCenter(
        Camera camera, float left, float right, float bottom, float top, float near, float far)
    {
        var (width, height, depth) = (right - left, top - bottom, far - near);
        camera.Projection = new Matrix4x4(
            2 * near / width, 0, (right + left) / width, 0,
            0, 2 * near / height, (top + bottom) / height, 0,
            0, 0, -(far + near) / depth, -2 * far * near / depth,
            0, 0, -1, 0);
    }

    public static bool IsInCameraView(Camera cam, Vector3 p) =>
        p.Z > cam.Transform.Position.Z && cam.WorldToViewportPoint(p) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
}
