using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The preview of the chosen level: its picture, its number and the stars earned.</summary>
public sealed class MapPreviewSystem : Component
{
    public UiImage? mapImage;
    public List<Sprite?> mapSprites = new();
    public List<UiImage> listStars = new();
    public UiText? titleText;
    public GameAssetsMenu? assets;
    public GameObject? panel;

    /// <summary>Keeps the preview on the other side of the screen from the chosen flag (map x of the flag).</summary>
    public void keepClearOf(float flagX)
    {
        var rect = panel?.GetComponent<RectTransform>();
        if (rect == null) return;
        var left = flagX > 0f;
        rect.AnchorMin = rect.AnchorMax = new System.Numerics.Vector2(left ? 0f : 1f, 0f);
        rect.Pivot = new System.Numerics.Vector2(left ? 0f : 1f, 0f);
        rect.AnchoredPosition = new System.Numerics.Vector2(left ? 30f : -30f, 30f);
    }

    /// <summary>The level shown, 0 = level 1; -1 before any flag was pressed.</summary>
    public int shownIndex { get; private set; } = -1;

    public void enablePreview(int indexMap, int starAmount)
    {
        shownIndex = indexMap;
        panel?.SetActive(true);
        if (mapImage != null && indexMap >= 0 && indexMap < mapSprites.Count && mapSprites[indexMap] != null)
            mapImage.Sprite = mapSprites[indexMap];
        if (titleText != null) titleText.Text = (indexMap + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        StarTint.apply(listStars, starAmount, assets);
    }
}
