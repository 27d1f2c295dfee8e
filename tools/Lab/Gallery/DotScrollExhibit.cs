/*
 * Tries out the paged scroller by itself in a small scene, at rest and in mid-slide. Show starts
 * the widget's setup coroutine with a page step that does nothing, then sets the count and index.
 * The widget's index event calls Fill, which puts the matching picture on the current page.
 */
using System.Collections;
using Core.TimerSystem;
using Core.Ui;

namespace Vyx.Lab.Gallery;

internal sealed class DotScrollExhibit : IExhibit
{
    private const string Sheet = """
        <Object>
          <canvas/>
          <Image sprite="Backdrop/Town"/>
          <Panel rect="24 280 672 640">
            <DotScroll name="Pages" inset="24">
              <Well inset="8 0"><Image name="Image_Page" inset="48"/></Well>
            </DotScroll>
          </Panel>
        </Object>
        """;

    private static readonly string[] sPictures = ["Menu/Dungeon", "Menu/Training", "Menu/Shop", "Menu/Altar", "Menu/HeadQuaters"];

    public void Show(Album album)
    {
        using var player = Player.InScene(Sheet);
        var pages = UiWidgetUtility.Find<DotScrollWidget>("Pages");
        TimerManager.Instance.StartCoroutine(pages.InitializeContent_IE(Nothing));
        // Subscribed before the count and index are set, or the changes made by those two lines
        // would not reach Fill.
        pages.OnIndexChangedEvent += Fill;
        pages.Count = sPictures.Length;
        pages.CurrentIndex = 1;
        player.Step();
        album.Snap(player, "DotScroll");

        player.Tap("Button_Next");
        // Three steps rather than a wait for rest, so that the slide is caught under way.
        player.Step(3);
        album.Snap(player, "DotScroll_Sliding");
    }

    private static IEnumerator Nothing(GroupWidget page)
    {
        yield break;
    }

    private static void Fill(DotScrollWidget pages)
    {
        var image = UiWidgetUtility.FindDeep<ImageWidget>("Image_Page", pages.CurrentContent).SceneObjectInstance;
        // The index stays within the array because Count is taken from its length.
        image.RequireComponent<Image>().Sprite = Application.Current.Resources.Load<Sprite>(sPictures[pages.CurrentIndex]);
    }
}
