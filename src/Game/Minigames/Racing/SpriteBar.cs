/*
 * Shows a number as a row of images built from one template. A change to the value or the maximum
 * ends in UpdateBar, which first matches the count of visible images to the maximum and then hands
 * the value out along them from the first. The order matters, because the sprites are dealt only
 * to images that are active by then. Hidden images stay in spawnedImages as a reserve.
 */
using Platform.Rendering;
using Platform.UI;

namespace Minigames.Racing;

/// A value out of a maximum as a row of images, full, half or empty.
public class SpriteBar : Behaviour
{
    /// <summary>
    /// When set, value and maximum count halves: a maximum of 6 gives three images, and a value of
    /// 3 shows full, half, empty.
    /// </summary>
    public bool useHalves;
    public GameObject? barValueTemplate;
    public Sprite? emptySprite;
    public Sprite? fullSprite;
    public Sprite? halfSprite;
    public int _value;
    public int _maxValue = 4;
    public List<Image> spawnedImages = [];

    public int Value
    {
        get => _value;
        set => SetValue(value);
    }

    public int MaxValue
    {
        get => _maxValue;
        set => SetMaxValue(value);
    }

    protected override void Start() => UpdateBar();

    public void SetValue(int newValue)
    {
        // Clamped to the maximum held now, so raise the maximum before setting a value above the
        // old one.
        _value = Math.Clamp(newValue, 0, _maxValue);
        UpdateBar();
    }

    /// The value is left as it is, so a bar refilled later shows it again.
    public void SetMaxValue(int newMax)
    {
        _maxValue = Math.Max(0, newMax);
        UpdateBar();
    }

    public void UpdateBar()
    {
        UpdateBarImageCount();
        UpdateBarSprites();
    }

    private List<Image> ActiveImages => spawnedImages.Where(i => i.GameObject.ActiveSelf).ToList();

    // Images are only hidden, never destroyed, so a maximum that comes back reuses them.
    private void UpdateBarImageCount()
    {
        var target = useHalves ? _maxValue / 2 : _maxValue;
        // With no template the row makes do with the images it already has.
        while (spawnedImages.Count < target && barValueTemplate != null)
        {
            var made = Instantiate(barValueTemplate, Transform);
            var image = made.GetComponent<Image>() ?? made.AddComponent<Image>();
            // Made hidden, so it is not yet counted as active; the last loop below shows it.
            made.SetActive(false);
            image.Sprite = emptySprite;
            spawnedImages.Add(image);
        }
        var active = ActiveImages.Count;
        // Hides from the end and shows from the start, which keeps the order of the row.
        for (var i = spawnedImages.Count - 1; i >= 0 && active > target; i--)
        {
            if (!spawnedImages[i].GameObject.ActiveSelf) continue;
            spawnedImages[i].GameObject.SetActive(false);
            active--;
        }
        for (var i = 0; i < spawnedImages.Count && active < target; i++)
        {
            if (spawnedImages[i].GameObject.ActiveSelf) continue;
            spawnedImages[i].GameObject.SetActive(true);
            active++;
        }
    }

    private void UpdateBarSprites()
    {
        var left = _value;
        var step = useHalves ? 2 : 1;
        foreach (var image in ActiveImages)
        {
            if (left >= step)
            {
                image.Sprite = fullSprite;
                left -= step;
            }
            else if (useHalves && left == 1)
            {
                image.Sprite = halfSprite;
                left = 0;
            }
            else image.Sprite = emptySprite;
        }
    }
}
