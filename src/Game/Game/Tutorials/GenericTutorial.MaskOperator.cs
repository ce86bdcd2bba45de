using Common.Managers;
using Common.Utils;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

public partial class GenericTutorial
{
    /// The overlay on the main canvas: a root that carries single-picture masks, five panels that carry a custom
    /// mask, and the step's own children; it decides which touches reach the game's UI.
    public sealed class MaskOperator : IDisposable
    {
        public const int PanelCount = 5;
        private const float ShownAlpha = firstAlpha;

        private static MaskOperator? instance;
        private GameObject? root;
        public GameObject[] maskImages = [];

        /// The overlay, made anew when the last one was disposed or went with its canvas.
        public static MaskOperator Instance => Exists ? instance! : instance = CrateMask();

        /// True while an overlay exists; reading it creates nothing.
        public static bool Exists => instance?.root != null && instance.root;

        public static MaskOperator CrateMask()
        {
            var created = new MaskOperator();
            created.Init();
            return created;
        }

        /// The overlay root, moved above every other UI whenever it is used; none once destroyed.
        public GameObject? rootMask
        {
            get
            {
                if (root == null || !root) return null;
                root.Transform.SetAsLastSibling();
                return root;
            }
        }

        /// The overlay root where it stands among the UI, without moving it up; none once destroyed.
        public Transform? overlay => root != null && root ? root.Transform : null;

        public void Init()
        {
            InstantiateRootMask();
            InstantiateMasks();
        }

        public void InstantiateRootMask()
        {
            root = CreateCanvasObject("Mask", MainCanvas().Transform, true, false, null);
        }

        public void InstantiateMasks()
        {
            maskImages = new GameObject[PanelCount];
            for (var i = 0; i < PanelCount; i++) maskImages[i] = CreateCanvasObject("Mask_" + i, root!.Transform, true, true, SetAlpha);
        }

        public static GameObject CreateCanvasObject(string name, Transform parent, bool addImage, bool addButton, Action? callBack)
        {
            var obj = new GameObject(name);
            var rt = obj.UseTransform<RectTransform>();
            rt.SetParent(parent, false);
            rt.LocalScale = Vector3.One;
            rt.LocalPosition = Vector3.Zero;
            rt.AnchorMin = Vector2.Zero;
            rt.AnchorMax = Vector2.One;
            rt.OffsetMin = Vector2.Zero;
            rt.OffsetMax = Vector2.Zero;
            if (addImage)
            {
                var image = obj.AddComponent<Image>();
                image.RaycastTarget = true;
                image.PreserveAspect = false;
                image.Color = new Color(1, 1, 1, 0);
            }
            if (addButton)
            {
                var button = obj.AddComponent<Button>();
                button.Transition = Transition.None;
                if (callBack != null) button.OnClick.AddListener(callBack);
            }
            return obj;
        }

        public void SetMasks(Rect targetRect, Shape shape, Color darkColor, Sprite? customSprite)
        {
            var pieces = GenericTutorialMaskGenerator.CreateMask(targetRect, shape, darkColor, customSprite);
            if (pieces.Count == 1) SetMainMask(pieces[0]);
            else SetSubMask(pieces);
        }

        public void SetMainMask(Pair<Sprite, Rect> piece)
        {
            var mask = rootMask;
            if (mask == null) return;
            var image = mask.GetComponent<Image>()!;
            image.Sprite = piece.First;
            image.RaycastTarget = true;
            image.Color = image.Color with { A = ShownAlpha };
            foreach (var panel in maskImages)
            {
                var panelImage = panel.GetComponent<Image>()!;
                panelImage.Color = panelImage.Color with { A = 0 };
                panelImage.RaycastTarget = false;
                panel.GetComponent<Button>()!.Interactable = false;
            }
        }

        public void SetSubMask(List<Pair<Sprite, Rect>> pieces)
        {
            var mask = rootMask;
            if (mask == null) return;
            var image = mask.GetComponent<Image>()!;
            image.Color = image.Color with { A = 0 };
            image.RaycastTarget = false;
            for (var i = 0; i < PanelCount && i < pieces.Count; i++)
            {
                var panelImage = maskImages[i].GetComponent<Image>()!;
                panelImage.Color = panelImage.Color with { A = ShownAlpha };
                panelImage.RaycastTarget = true;
                panelImage.Sprite = pieces[i].First;
                maskImages[i].GetComponent<Button>()!.Interactable = true;
                var rt = (RectTransform)maskImages[i].Transform;
                rt.AnchorMin = Vector2.Zero;
                rt.AnchorMax = Vector2.Zero;
                rt.SizeDelta = pieces[i].Second.Size;
                rt.AnchoredPosition = pieces[i].Second.Center;
            }
        }

        /// A tap on the dark frame deepens it to the full dark colour.
        public void SetAlpha()
        {
            foreach (var panel in maskImages)
            {
                var image = panel.GetComponent<Image>()!;
                image.Color = image.Color with { A = 1 };
            }
        }

        /// Removes the previous step's button, panel and arrow; the panels and the root stay. They leave this frame's
        /// picture at once: the next step is built in the same frame, and its words must not be drawn over the last's.
        public void ClearMask()
        {
            var mask = rootMask;
            if (mask == null) return;
            foreach (var child in GetMaskChildrenToDestroy())
            {
                child.SetActive(false);
                EngineObject.Destroy(child);
            }
        }

        public List<GameObject> GetMaskChildrenToDestroy()
        {
            var children = new List<GameObject>();
            if (root == null || !root) return children;
            for (var i = 0; i < root.Transform.ChildCount; i++)
            {
                var child = root.Transform.GetChild(i).GameObject;
                if (Array.IndexOf(maskImages, child) < 0) children.Add(child);
            }
            return children;
        }

        /// With onlyCustom, panel 0 stays in (it holds the hole of a custom mask); without it every panel goes.
        public IEnumerable<T> FilterOutMainChildren<T>(IEnumerable<T> items, bool onlyCustom) where T : Component =>
            items.Where(item =>
            {
                var index = Array.IndexOf(maskImages, item.GameObject);
                return index < 0 || (onlyCustom && index == 0);
            });

        public void EnableInput(bool enable)
        {
            var mask = rootMask;
            if (mask == null) return;
            foreach (var button in FilterOutMainChildren(mask.GetComponentsInChildren<Button>(), true)) button.Interactable = enable;
        }

        public void EnableInputThroughMask(bool enable)
        {
            var mask = rootMask;
            if (mask == null) return;
            foreach (var graphic in FilterOutMainChildren(mask.GetComponentsInChildren<Graphic>(), true)) graphic.RaycastTarget = enable;
        }

        public void Dispose()
        {
            if (root != null && root) EngineObject.DestroyImmediate(root);
            root = null;
            if (instance == this) instance = null;
        }
    }
}
