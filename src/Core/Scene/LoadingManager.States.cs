/*
 * Carries a scene change from idle and back to idle. The current controller is asked first, then a
 * new one is created and asked; a refusal by either returns to idle before anything is faded or
 * unloaded. After that the change runs through fade-in, unload, load and fade-out with no way to
 * cancel. The states pass the effect, the data and the new controller along on the state machine.
 * Each attaches its handler before it makes the call, because the report may come before that call
 * returns.
 */
using Core.Engine;
using static Core.SceneSystem.SceneControllerBase;

namespace Core.SceneSystem;

// Each state listens for one report and stops listening when it comes, so a second report has no effect.
public sealed partial class LoadingManager
{
    private sealed class LoadingState_Idle : LoadingStateBase
    {
        public void Begin(ILoadingEffect effect, ISceneInitializationData data)
        {
            StateMachine.LoadingEffect = effect;
            StateMachine.InitializationData = data;
            // Comes last, because the states that follow read the effect and the data as they are
            // entered.
            StateMachine.CurrentState = StateMachine.StateWillUnloadCurrentScene;
        }

        /// <summary>
        /// Runs after a finished change and after a refused one, so neither leaves its effect, data
        /// or controller behind.
        /// </summary>
        protected override void Enter()
        {
            StateMachine.LoadingEffect = null;
            StateMachine.InitializationData = null;
            StateMachine.NewSceneController = null;
        }
    }

    private sealed class LoadingState_WillUnloadCurrentScene : LoadingStateBase
    {
        protected override void Enter()
        {
            var leaving = SceneManager.CurrentSceneController;
            LogStep("On will unload", leaving.GetType());
            leaving.OnFinishUnloadCheckEvent += OnAnswer;
            Ask(
                leaving.OnWillUnloadCurrentScene,
                leaving.OnWillUnloadCurrentScene_IE,
                leaving.EnableUnload,
                leaving.DisableUnload);

            void OnAnswer(NextActionType answer)
            {
                // Detached before the state changes, since later states can run inside that
                // assignment and may deal with the same controller.
                leaving.OnFinishUnloadCheckEvent -= OnAnswer;
                if (answer == NextActionType.Continue)
                {
                    StateMachine.CurrentState = StateMachine.StateWillLoadNewScene;
                    return;
                }

                LogStep("Unload Canceled", leaving.GetType());
                StateMachine.CurrentState = StateMachine.StateIdle;
            }
        }
    }

    private sealed class LoadingState_WillLoadNewScene : LoadingStateBase
    {
        protected override void Enter()
        {
            // Created only once the current scene has agreed to go. It is kept aside until the
            // load state, so the old controller stays current while the new one is asked.
            var arriving = StateMachine.NewSceneController = SceneManager.CreateSceneController(StateMachine.InitializationData!);
            LogStep("Will Load Scene", arriving.GetType());
            arriving.OnFinishLoadCheckEvent += OnAnswer;
            Ask(arriving.OnWillLoadScene, arriving.OnWillLoadScene_IE, arriving.EnableLoad, arriving.DisableLoad);

            void OnAnswer(NextActionType answer)
            {
                arriving.OnFinishLoadCheckEvent -= OnAnswer;
                if (answer == NextActionType.Continue)
                {
                    StateMachine.CurrentState = StateMachine.StateLoadingEffectFadeIn;
                    return;
                }

                LogStep("Load Canceled", arriving.GetType());
                StateMachine.CurrentState = StateMachine.StateIdle;
            }
        }
    }

    private sealed class LoadingState_LoadingEffectFadeIn : LoadingStateBase
    {
        protected override void Enter()
        {
            var effect = StateMachine.LoadingEffect!;
            // Raised only after both controllers have agreed, so a refused change never announces
            // a loading.
            Owner.OnBeginLoadingEvent.InvokeEach();
            effect.OnEndFadeInEvent += OnFadedIn;
            // LoadingEffect_None ends its fade inside this call, so OnFadedIn may already have
            // run, and the unload begun, when it returns.
            effect.BeginFadeIn();

            void OnFadedIn()
            {
                effect.OnEndFadeInEvent -= OnFadedIn;
                StateMachine.CurrentState = StateMachine.StateUnloadCurrentScene;
            }
        }
    }

    private sealed class LoadingState_UnloadCurrentScene : LoadingStateBase
    {
        protected override void Enter()
        {
            var leaving = SceneManager.CurrentSceneController;
            LogStep("Begin Unload Scene", leaving.GetType());
            leaving.OnEndUnloadEvent += OnUnloaded;
            // EndUnload follows whether the controller continues, cancels or throws: the question
            // of leaving was settled in the first state.
            Order(leaving.BeginUnload, leaving.OnUnload_IE, leaving.EndUnload);

            void OnUnloaded()
            {
                leaving.OnEndUnloadEvent -= OnUnloaded;
                LogStep("End Unload Scene", leaving.GetType());
                // There is no current controller from here until the load state is entered and
                // sets the new one.
                SceneManager.CurrentSceneController = null!;
                StateMachine.CurrentState = StateMachine.StateLoadNewScene;
            }
        }
    }

    private sealed class LoadingState_LoadNewScene : LoadingStateBase
    {
        protected override void Enter()
        {
            // Made current before BeginLoad, so code that runs during the load already finds the
            // new controller.
            var arriving = SceneManager.CurrentSceneController = StateMachine.NewSceneController!;
            // Called only now, when the old scene has been unloaded, so a refused change does not
            // get this far.
            ForgetWhatBackCannotReach(StateMachine.InitializationData!);
            LogStep("Begin Load Scene", arriving.GetType());
            arriving.OnEndLoadEvent += OnLoaded;
            // If BeginLoad throws, the exception is logged, OnLoadFailed runs, and then EndLoad. A
            // failed load thus still goes on to the fade-out, and the screen does not stay
            // covered.
            Order(arriving.BeginLoad, arriving.OnLoad_IE, arriving.EndLoad, arriving.OnLoadFailed);

            void OnLoaded()
            {
                arriving.OnEndLoadEvent -= OnLoaded;
                LogStep("End Load Scene", arriving.GetType());
                StateMachine.CurrentState = StateMachine.StateLoadingEffectFadeOut;
            }
        }
    }

    private sealed class LoadingState_LoadingEffectFadeOut : LoadingStateBase
    {
        /// <summary>
        /// The counterpart of OnBeginLoadingEvent. It is raised on leaving the state, so after the
        /// effect has reported the end of its fade-out.
        /// </summary>
        public override void OnExit(LoadingManager owner) => owner.OnEndLoadingEvent.InvokeEach();

        protected override void Enter()
        {
            var effect = StateMachine.LoadingEffect!;
            effect.OnEndFadeOutEvent += OnFadedOut;
            effect.BeginFadeOut();

            void OnFadedOut()
            {
                effect.OnEndFadeOutEvent -= OnFadedOut;
                // Once idle again, the machine accepts the next LoadSceneAsync.
                StateMachine.CurrentState = StateMachine.StateIdle;
            }
        }
    }
}
