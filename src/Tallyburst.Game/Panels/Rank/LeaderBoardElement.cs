using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Panels.Rank;

/// <summary>A row of the rank list (place, name, score, date); also a friend's row, with the friend's picture.</summary>
internal sealed class LeaderBoardElement : BoardRow
{
    public LeaderBoardElement(string name = "Rank Row") : base(name)
    {
        Name = Cell("Image NameBack", "Name", -250, 600, TextAlign.Left);
        Score = Cell("Image ScoreBack", "Score", 255, 380, TextAlign.Right);
        Date = Cell("Image DateBack", "Date", 575, 230);
        ProfilePicture = Add(new ImageNode(name: "ProfilePicture") { Size = new Vector2(60, 60), X = -520, Active = false, PreserveAspect = true });
    }

    public new Label Name { get; }
    public Label Score { get; }
    public Label Date { get; }
    public ImageNode ProfilePicture { get; }

    public void SetupRank(int rank, string? strName, string strScore, string? strDate)
    {
        ShowRank(rank);
        Name.Text = strName ?? "";
        Score.Text = strScore;
        Date.Text = strDate ?? "";
    }

    /// <summary>
    /// Fills a friend's row from a record of the social network ("name" and the picture data); the rank is not
    /// used. <paramref name="loadPicture"/> fetches the picture and answers with none when it could not.
    /// </summary>
    public void SetupElement(int rank, IReadOnlyDictionary<string, object?> entryObj, Action<IReadOnlyDictionary<string, object?>, Action<Sprite?>> loadPicture)
    {
        var name = entryObj.TryGetValue("name", out var value) ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;
        (OwnerScene?.Stage.Log)?.Info(string.Format(CultureInfo.InvariantCulture, "=======>{0}", name));
        Name.Text = name ?? "";
        loadPicture(entryObj, picture =>
        {
            if (picture == null || IsDestroyed)
                return;
            ProfilePicture.Sprite = picture;
            ProfilePicture.Active = true;
        });
    }
}
