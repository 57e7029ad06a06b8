using Quarnel.App.Rewards.Economy;

namespace Quarnel.App.Rewards.Forms;

/// <summary>The sprites that code chooses for the reward screens.</summary>
public static class WithdrawAtlas
{
    public static Sprite? Sprite(string name) => Assets.Require<SpriteAtlas>("Atlas/Withdraw").GetSprite(name);

    public static void ShowBadge(Image image, PayType payType)
    {
        image.Sprite = Sprite(payType.ToString());
        image.SetNativeSize();
    }
}
