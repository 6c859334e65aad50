using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Core.Popup;

/// <summary>The panels that open over any scene; the panels' own catalogue registers them under these.</summary>
internal static class PanelScenes
{
    public static readonly SceneId Rank = new("KenoRankScene");
    public static readonly SceneId Rich = new("KenoRichScene");
    public static readonly SceneId Zoo = new("KenoAnimalScene");
    public static readonly SceneId Store = new("KenoStore_Scene");
    public static readonly SceneId Bank = new("KenoBankScene");
}
