/*
 * Reports what appears on screen and what leaves it, as two classes with matching methods. Each
 * builds a GuiStatEvent and passes it to DStat.TouchEvent. Notices, popups and scenes are named by
 * their run-time class, so renaming such a class changes the name that is reported; buttons and
 * scene states are named by the caller.
 */
using MergeCards.Services.Statistics.Events;

namespace MergeCards.Services.Statistics;

public static partial class StatEvents
{
    /// <summary>Something came on screen. A window is named by its class.</summary>
    public static class Show
    {
        public static void Btn(string btnName, Dictionary<string, object?>? opts = null) =>
            DStat.TouchEvent(GuiStatEvent.OpenBtn(btnName, opts));

        public static void Notice(GuiBasicNotice notice, Dictionary<string, object?>? opts = null) =>
            DStat.TouchEvent(GuiStatEvent.OpenNotice(notice.GetType().Name, opts));

        /// <summary>
        /// The popup may change the parameters before they are sent, so what is reported can differ
        /// from what the caller gave. The popup must be ready to answer MutateStatArgs by the time
        /// this is called.
        /// </summary>
        public static void Popup(GuiBasicPopup popup, Dictionary<string, object?>? opts = null) =>
            DStat.TouchEvent(GuiStatEvent.OpenPopup(popup.GetType().Name, popup.MutateStatArgs(opts)));

        public static void Scene(GuiBasicScene scene, Dictionary<string, object?>? opts = null) =>
            DStat.TouchEvent(GuiStatEvent.OpenScene(scene.GetType().Name, opts));

        public static void SceneState(string name, Dictionary<string, object?>? opts = null) =>
            DStat.TouchEvent(GuiStatEvent.OpenSceneState(name, opts));
    }

    /// <summary>Something left the screen. A window is named by its class.</summary>
    public static class Hide
    {
        public static void Btn(string btnName, Dictionary<string, object?>? opts = null) =>
            DStat.TouchEvent(GuiStatEvent.HideBtn(btnName, opts));

        public static void Notice(GuiBasicNotice notice, Dictionary<string, object?>? opts = null) =>
            DStat.TouchEvent(GuiStatEvent.HideNotice(notice.GetType().Name, opts));

        /// <summary>
        /// Unlike Show.Popup, this sends the caller's parameters as they are and does not ask the
        /// popup for more.
        /// </summary>
        public static void Popup(GuiBasicPopup popup, Dictionary<string, object?>? opts = null) =>
            DStat.TouchEvent(GuiStatEvent.HidePopup(popup.GetType().Name, opts));

        public static void Scene(GuiBasicScene scene, Dictionary<string, object?>? opts = null) =>
            DStat.TouchEvent(GuiStatEvent.HideScene(scene.GetType().Name, opts));

        public static void SceneState(string name, Dictionary<string, object?>? opts = null) =>
            DStat.TouchEvent(GuiStatEvent.HideSceneState(name, opts));
    }
}
