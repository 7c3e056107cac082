namespace com.quillmoor;

public sealed partial class TutHandler
{
    private Lines Step(int number) => new(this, number);

    /// <summary>One step of the script, and the words it is written in. Its beats are played in the order they are written.</summary>
    private sealed class Lines(TutHandler tutor, int step)
    {
        private readonly List<Func<Wait?>> beats = [];
        private Func<bool> condition = () => true;

        public bool IsDue => tutor._cur_TutStep == step && condition();

        public IEnumerator<Wait> Perform()
        {
            foreach (var beat in beats)
            {
                if (beat() is { } wait)
                {
                    yield return wait;
                }
            }
        }

        public Lines When(Func<bool> holds)
        {
            condition = holds;
            return this;
        }

        /// <summary>A message that stays until the player presses Next.</summary>
        public Lines Explain(string text, float delay = 0) => Play(() => tutor.wait_BeforeNxt(text, delay, _incrStep: false));

        /// <summary>A message that leaves by itself.</summary>
        public Lines Say(float seconds, string text) => Play(() => tutor.wait_BeforeNxt(text, seconds, _incrStep: true));

        /// <summary>A message after which the same step is tried again.</summary>
        public Lines Remind(float seconds, string text) => Play(() => tutor.repeat_BeforeNxt(text, seconds));

        public Lines PointAt(params int[] keys) => With(keys, item => item.PlayAllTweens());

        /// <summary>Takes the pointers away and leaves what they pointed at.</summary>
        public Lines Leave(params int[] keys) => With(keys, item => item.StopAllTweens());

        public Lines Show(params int[] keys) => With(keys, item => item.UIObject.OrNull()?.SetActive(true));

        public Lines Hide(params int[] keys) => With(keys, item => item.DisableObject());

        public Lines Send(string message, string zone) => Do(() => Dispatcher.Send(message, zone));

        public Lines Pause(float seconds) => Add(() => Wait.Seconds(seconds));

        public Lines Play(Func<IEnumerator<Wait>> routine) => Add(() => tutor.Run(routine()));

        public Lines Do(Action action) => Add(() =>
        {
            action();
            return null;
        });

        private Lines With(int[] keys, Action<Tut_UIElements> action) =>
            Do(() => Array.ForEach(keys, key => action(tutor.TutsStep_UIItems[key])));

        private Lines Add(Func<Wait?> beat)
        {
            beats.Add(beat);
            return this;
        }
    }
}
