using Quarnel.App.Rewards.Economy;

namespace Quarnel.App.Rewards.Forms;

/// <summary>The sprites that code chooses for the reward screens.</summary>
public static class WithdrawAtlas
{
    public static Sprite? Sprite(string name) => Assets.Require<SpriteAtlas>("Atlas/Withdraw").GetSprite(name);

    /// <summary>
    /// Reads every sprite, as the screens that choose among them are about to open: no template names them, so a
    /// damaged one would otherwise be found only once a screen is half built.
    /// </summary>
    /// <exception cref="ContentException">One of them is damaged.</exception>
    public static void Check()
    {
        foreach (var sprite in Assets.Require<SpriteAtlas>("Atlas/Withdraw").Sprites)
        {
            _ = sprite;
        }
    }

    public static void ShowBadge(Image image, PayType payType)
    {
        image.Sprite = Sprite(payType.ToString());
        image.SetNativeSize();
    }
}
