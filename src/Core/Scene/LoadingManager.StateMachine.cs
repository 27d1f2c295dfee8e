/*
 * Holds the states of a scene change, the data they share, and the way they put questions to scene
 * controllers. Initialize must run first, as it enters the idle state. LoadSceneAsync then hands
 * the effect and the data to that state, which starts the change. States use Ask where a
 * controller may refuse and Order where the work has to go on, and move the machine themselves
 * when the controller reports back.
 */
using Core.DataStructure;
using Core.TimerSystem;
using static Core.SceneSystem.SceneControllerBase;

namespace Core.SceneSystem;

public sealed partial class LoadingManager
{
    private sealed class LoadingStateMachine(LoadingManager owner)
        : StateMachine<LoadingManager, LoadingStateBase>(owner, new LoadingState_Empty())
    {
        // The states, in the order in which a change passes them.
        public LoadingState_Idle StateIdle { get; } = new();

        public LoadingState_WillUnloadCurrentScene StateWillUnloadCurrentScene { get; } = new();

        public LoadingState_WillLoadNewScene StateWillLoadNewScene { get; } = new();

        public LoadingState_LoadingEffectFadeIn StateLoadingEffectFadeIn { get; } = new();

        public LoadingState_UnloadCurrentScene StateUnloadCurrentScene { get; } = new();

        public LoadingState_LoadNewScene StateLoadNewScene { get; } = new();

        public LoadingState_LoadingEffectFadeOut StateLoadingEffectFadeOut { get; } = new();

        // The change under way. All three are empty while idle.
        public ILoadingEffect? LoadingEffect { get; set; }

        public ISceneInitializationData? InitializationData { get; set; }

        public SceneControllerBase? NewSceneController { get; set; }

        public bool IsIdle => CurrentState == StateIdle;

        /// <summary>
        /// Entering the idle state reads the machine through the owner's field, so the owner must
        /// have stored the machine before this call.
        /// </summary>
        public void Initialize() => CurrentState = StateIdle;

        public void LoadSceneAsync(ILoadingEffect effect, ISceneInitializationData data)
        {
            if (IsIdle)
            {
                StateIdle.Begin(effect, data);
            }
            else
            {
                // The request is dropped, not queued. The same happens before Initialize, as the
                // machine is not idle then either.
                EngineLog.Warning($"Previous Scene Loading is not finished. New Scene: {data.SceneControllerType}");
            }
        }
    }

    private abstract class LoadingStateBase : StateMachine<LoadingManager, LoadingStateBase>.StateBase
    {
        protected LoadingManager Owner { get; private set; } = null!;

        protected LoadingStateMachine StateMachine => Owner.mStateMachine;

        public sealed override void OnEnter(LoadingManager owner)
        {
            // Stored before Enter runs, because the StateMachine property that the states use
            // there reads it.
            Owner = owner;
            Enter();
        }

        /// <summary>
        /// Puts a question to a controller and acts on the answer. An exception on the way counts as a refusal.
        /// </summary>
        protected static void Ask(
            Func<NextActionType> question, Func<IEnumerator> routine, Action accept, Action refuse, Action? onThrown = null)
        {
            // Runs onThrown first, if there is one, and then refuse. A plain Cancel calls refuse
            // alone.
            var fail = onThrown + refuse;
            try
            {
                switch (question())
                {
                    case NextActionType.Continue:
                        // Also covered by the catch, so refuse can follow an accept that threw
                        // midway. A state that already had its report no longer listens.
                        accept();
                        break;
                    case NextActionType.Cancel:
                        refuse();
                        break;
                    case NextActionType.CallCoroutine:
                        // Nothing here accepts once the routine is through. The routine has to
                        // bring that about itself, as Work_IE does by calling end.
                        TimerManager.Instance.StartCoroutine(routine(), (_, _, _) => fail());
                        break;
                }
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
                fail();
            }
        }

        /// <summary>Has a controller load or unload. The work counts as done however it ends.</summary>
        protected static void Order(Func<NextActionType> begin, Func<IEnumerator> routine, Action end, Action? onThrown = null)
        {
            // Both answers lead to end, so Cancel cannot stop the work. If begin throws, onThrown
            // runs and then end.
            Ask(begin, Work_IE, accept: end, refuse: end, onThrown);

            IEnumerator Work_IE()
            {
                yield return routine();
                end();
            }
        }

        protected virtual void Enter()
        {
        }
    }

    /// <summary>
    /// Fills the machine until Initialize; entering it would do nothing.
    /// </summary>
    private sealed class LoadingState_Empty : LoadingStateBase;
}
