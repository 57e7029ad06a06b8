/*
 * Gives tags and layers constant names, and turns a layer name into its number by its position in
 * one ordered array, as CPooledInstance does to hide objects.
 */
namespace Quarnel.App.Resources.Instances;

/// <summary>The names of tags and layers.</summary>
public static class TagManager
{
    public static class Tag
    {
        public const string Untagged = "Untagged";
        public const string Respawn = "Respawn";
        public const string Finish = "Finish";
        public const string EditorOnly = "EditorOnly";
        public const string MainCamera = "MainCamera";
        public const string Player = "Player";
        public const string GameController = "GameController";
    }

    public static class Layer
    {
        public const string Default = "Default";
        public const string TransparentFX = "TransparentFX";
        public const string IgnoreRaycast = "Ignore Raycast";
        public const string Water = "Water";
        public const string UI = "UI";
        public const string UI3D = "3DUI";
        public const string Hide = "Hide";
        public const string UIRaw = "UIRaw";
        public const string Particles = "Particles";

        /// <summary>
        /// The position is the layer number, so order matters and the blank entries hold places 3,
        /// 6 and 7. Hide is found at index 9; dropping a blank would shift it to 8.
        /// </summary>
        private static readonly string[] Names =
            [Default, TransparentFX, IgnoreRaycast, "", Water, UI, "", "", UI3D, Hide, UIRaw, Particles];

        /// <summary>The number of a named layer, or -1.</summary>
        public static int NumberOf(string name) => Array.IndexOf(Names, name);
    }
}
