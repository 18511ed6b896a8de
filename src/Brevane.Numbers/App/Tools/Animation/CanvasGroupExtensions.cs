namespace Brevane.Extensions;

/// <summary>Shows and hides canvas groups, at once or with a fade. By default their input follows.</summary>
public static class CanvasGroupExtensions
{
    extension(CanvasGroup canvas)
    {
        public bool IsActive() => canvas is { IsAlive: true, Interactable: true, BlocksPointer: true, Alpha: > 0 };

        public void SetInteractable(bool state) => canvas.Interactable = canvas.BlocksPointer = state;

        public void SetState(bool state, bool changeInteractable = true)
        {
            if (changeInteractable)
                canvas.SetInteractable(state);

            canvas.Alpha = state ? 1 : 0;
        }

        public void Show(bool changeInteractable = true) => canvas.SetState(true, changeInteractable);

        public void Hide(bool changeInteractable = true) => canvas.SetState(false, changeInteractable);

        /// <summary>The group takes input from the start of the fade.</summary>
        public Tween Show(float time, bool changeInteractable = true, Action? callback = null)
        {
            if (changeInteractable)
                canvas.SetInteractable(true);

            return canvas.FadeTo(1, time).OnComplete(callback);
        }

        /// <summary>The group takes input until the end of the fade.</summary>
        public Tween Hide(float time, bool changeInteractable = true, Action? callback = null) =>
            canvas.FadeTo(0, time).OnComplete(() =>
            {
                if (changeInteractable)
                    canvas.SetInteractable(false);

                callback?.Invoke();
            });
    }
}
