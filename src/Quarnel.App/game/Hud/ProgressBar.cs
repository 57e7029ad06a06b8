namespace Brindle.Game.UI;

/// <summary>
/// The score as a bar with three star marks. The bar's pivot is its left end, and the marks are its siblings.
/// </summary>
public class ProgressBar : Component
{
    private const float MarkInset = 10;

    public Image progressBarImage = null!;
    public ProgressStar star1Image = null!;
    public ProgressStar star2Image = null!;
    public ProgressStar star3Image = null!;

    private int star1;
    private int star2;
    private int star3;

    public void Fill(int score1, int score2, int score3)
    {
        (star1, star2, star3) = (score1, score2, score3);
        UpdateProgressBar(0);
    }

    public void UpdateProgressBar(int score)
    {
        progressBarImage.FillAmount = GetProgressValue(score) / 100f;
        ShowMark(star1Image, GetProgressValue(star1), score >= star1);
        ShowMark(star2Image, GetProgressValue(star2), score >= star2);
        ShowMark(star3Image, 100, score >= star3);
    }

    /// <summary>In whole percent of the third star's score.</summary>
    public int GetProgressValue(int score) => star3 == 0 ? 0 : (int)(score * 100L / star3);

    private void ShowMark(ProgressStar star, int percent, bool isReached)
    {
        var bar = progressBarImage.Transform;
        star.Transform.LocalPosition = bar.LocalPosition + new Vector3((bar.Size.X * percent / 100) - MarkInset, 0, 0);
        if (isReached)
        {
            star.Activate();
        }
        else
        {
            star.DisActivate();
        }
    }
}
