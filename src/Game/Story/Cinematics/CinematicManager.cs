/*
 * Plays comic pages by type. LoadService puts an inactive touch layer under the game root and
 * collects the page templates, and it has to run before Show, since Search makes pages only from
 * that collected list. Show records the type and Search either reactivates a living page of that
 * type or clones one, centres it on the main camera and starts its panels. When a page finishes,
 * its callback hides both the page and the touch layer.
 */
using KIVO.Core;
using Zelnora.Engine;

namespace CinematicSystem.Scripts;

/// <summary>
/// The comic-page player as a service: it keeps the touch layer under the game root and shows the
/// pages of an opening or a closing, making each page once and reusing it afterwards.
/// </summary>
public class CinematicManager : IService
{
    public enum Type
    {
        GameIntro = 0,
        GameOutro = 1,
    }

    public const string CinematicCanvasPath = "CinematicCanvas";

    /// <summary>Where the page templates are packaged.</summary>
    public const string PagesFolder = "cinematic-pages";

    private sealed class RootSlot
    {
        public KIVO.Common.Game? Game;
    }

    public Type currentType;
    public CinematicItem? currentCinematicItem;
    public List<CinematicItem> cinematicItems = new();
    public List<CinematicItem> activeCinematicItemList = new();
    public GameObject? cinematicCanvas;

    /// <summary>
    /// Kept in a slot of the current world, not in a static field, so each world has its own root.
    /// While it is null, LoadService parents the layer to MonoBase.root.
    /// </summary>
    public static KIVO.Common.Game? game
    {
        get => World.Current.GetService(static _ => new RootSlot()).Game;
        set => World.Current.GetService(static _ => new RootSlot()).Game = value;
    }

    public bool Ready { get; private set; }

    public Action<IService>? OnReady { get; set; }

    public void Init(bool loadOnStart)
    {
        Ready = false;
        if (loadOnStart) LoadService();
    }

    public void Stop() => throw new NotImplementedException();

    public void Restart() => throw new NotImplementedException();

    public void LoadService()
    {
        var template = Resources.Load<GameObject>(CinematicCanvasPath);
        var root = game ?? MonoBase.root;
        if (template == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Error, "Faild to load at path: " + CinematicCanvasPath);
        }
        else
        {
            cinematicCanvas = EngineObject.Instantiate(template, root?.transform);
            cinematicCanvas.SetActive(false);
        }
        // OfType drops the nulls left by templates without a CinematicItem, so Search can read
        // Type on each entry unchecked.
        cinematicItems = Resources.LoadAll<GameObject>(PagesFolder)
            .Select(t => t.GetComponent<CinematicItem>())
            .OfType<CinematicItem>()
            .ToList();
        Ready = true;
        OnReady?.Invoke(this);
    }

    public void Show(Type type)
    {
        currentType = type;
        Search();
    }

    public void Search()
    {
        // The Alive test passes over pages that were destroyed but are still listed.
        var made = activeCinematicItemList.Find(p => EngineObject.Alive(p) && p.Type == currentType);
        if (made != null)
        {
            cinematicCanvas?.SetActive(true);
            currentCinematicItem = made;
            made.gameObject.SetActive(true);
            return;
        }
        foreach (var template in cinematicItems)
        {
            if (template.Type != currentType) continue;
            cinematicCanvas?.SetActive(true);
            var page = EngineObject.Instantiate(template.gameObject).GetComponent<CinematicItem>()!;
            activeCinematicItemList.Add(page);
            var main = Camera.main;
            if (main != null)
            {
                var at = main.transform.position;
                page.transform.position = new System.Numerics.Vector3(at.X, at.Y, 0f);
            }
            currentCinematicItem = page;
            // Set before ViewOrderShow because a page with no panels finishes inside that call:
            // index 0 >= count 0 leads straight to FinishShow, which runs this callback.
            page.OnShowFinish = () =>
            {
                page.gameObject.SetActive(false);
                cinematicCanvas?.SetActive(false);
            };
            page.ViewOrderShow();
        }
    }
}
