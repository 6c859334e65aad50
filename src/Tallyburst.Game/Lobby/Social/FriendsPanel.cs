/*
 * Lays out the friend list, the notice for an empty list and the gift button, and leaves the
 * reactions to SocialLogin, which subscribes to the buttons. SocialLogin also fills the list
 * through ShowRows and passes no rows when the panel closes.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby.Menu;

namespace Tallyburst.Game.Lobby.Social;

/// <summary>The friends panel: a scrolling list of friend rows and a button that sends every player a gift request.</summary>
internal sealed class FriendsPanel : PanelFrame
{
    public const float RowHeight = 96;

    public FriendsPanel(Tallyburst.Engine.Drawing.Sprite? emptyPicture = null) : base("FRIENDS", new Vector2(1100, 900), "Button LeaderBoard Close", name: "Friends Panel")
    {
        LeaderboardPanel = Body.Add(new ScrollView(new Vector2(980, 600), horizontal: false, "Leaderboard Panel") { Y = 10 });
        Empty = Body.Add(new EmptyList(emptyPicture, "NO FRIENDS YET", "Friends who play show up here,\nready for a free gift.", 900, "Friends Empty")
        {
            Y = 40,
            UniformScale = 0.8f,
        });
        AllSelectButton = Body.Add(new KitButton("SEND GIFTS", ButtonColor.Green, new Vector2(400, 100), name: "Button LeaderBoard AllSelect") { Y = -360, FontSize = 38 });
    }

    public ScrollView LeaderboardPanel { get; }
    public EmptyList Empty { get; }
    public KitButton AllSelectButton { get; }

    /// <summary>Puts rows in place of those shown, top to bottom.</summary>
    public void ShowRows(IReadOnlyList<Node> rows)
    {
        // The loop walks a copy, since destroying a child can change the list. Rows already shown
        // are destroyed here, so callers pass newly built ones.
        foreach (var child in LeaderboardPanel.Content.Children.ToArray()) child.Destroy();
        for (var i = 0; i < rows.Count; i++)
        {
            // Y runs downwards as negative values and marks a row's centre: row 0 sits at -48, row
            // 1 at -144.
            rows[i].Position = new Vector2(LeaderboardPanel.Size.X / 2, -(i * RowHeight + RowHeight / 2));
            LeaderboardPanel.Content.Add(rows[i]);
        }
        // Ten rows make the content 960 tall, which scrolls in the 600 view.
        LeaderboardPanel.ContentSize = new Vector2(LeaderboardPanel.Size.X, rows.Count * RowHeight);
        Empty.Active = rows.Count == 0;
    }
}
