/*
 * Fills in the page of a won level and leads on to the next one. SetStars and SetScore supply the
 * result, OnStart reports the page through the scene, and the next button closes the popup before
 * the scene loads the following level. The coins bar is placed beside the popup rather than in it,
 * so it has its own pair of create and destroy calls.
 */
using Quarnel.App.Framework.Logging;
using Quarnel.App.Platform.BaseLibrary;
using Quarnel.App.Resources.Localization;

namespace Brindle.Game.Popups;

/// <summary>The stars and the score of a won level. Its template shows all three stars.</summary>
public class WinPopup : EndGamePopup
{
    private const int YourScoreTextId = 62;

    public Image star1 = null!;
    public Image star2 = null!;
    public Image star3 = null!;
    public ParticleSystem star1Particles = null!;
    public ParticleSystem star1WhiteParticles = null!;
    public ParticleSystem star2Particles = null!;
    public ParticleSystem star2WhiteParticles = null!;
    public ParticleSystem star3Particles = null!;
    public ParticleSystem star3WhiteParticles = null!;
    public Sprite disabledStarSprite = null!;
    public Template coinsBarPrefab = null!;
    public Label YourScoreText = null!;

    private SceneObject? coinsBar;

    public void SetStars(int stars)
    {
        (Image Star, ParticleSystem Burst, ParticleSystem Flash)[] all =
        [
            (star1, star1Particles, star1WhiteParticles),
            (star2, star2Particles, star2WhiteParticles),
            (star3, star3Particles, star3WhiteParticles),
        ];
        // Only takes stars away: with 2 the first two are skipped and the third gets the disabled
        // sprite and loses its particles; 3 leaves the template as it is.
        foreach (var (star, burst, flash) in all.Skip(stars))
        {
            star.Sprite = disabledStarSprite;
            burst.SceneObject.SetActive(false);
            flash.SceneObject.SetActive(false);
        }
    }

    public override void SetScore(int score) => YourScoreText.Text = ResManager.FormatGameLocalizationStringById(
        YourScoreTextId, YourScoreText, "<color=#F2F01E><b>" + score + "</b></color>");

    public void CreateBuyCoinsBar() => coinsBar = coinsBarPrefab.Instantiate(Transform.Parent);

    public void DestroyBuyCoinsBar() => coinsBar?.Destroy();

    public void OnClickNextButton()
    {
        // The next level takes a life as it starts, so without one the popup stays open.
        if (Scene.HasLifeOrOffersOne())
        {
            Log.Info("点击进入下一关卡");
            Close();
            Scene.NextLevel();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Scene.Report(APIstatEvent.show_game_success);
    }
}
