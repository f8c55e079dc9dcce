using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// The step handlers: each raises the step number and starts the step that follows.
public sealed partial class GameSceneManager
{
    Action HandlerFor(StepHandler handler) => handler switch
    {
        StepHandler.OnVipSelectNext => OnVipSelectNext,
        StepHandler.OnGlueNext => OnGlueNext,
        StepHandler.OnGlueNextToInjection => OnGlueNextToInjection,
        StepHandler.OnPaintNext => OnPaintNext,
        StepHandler.OnDryNext => OnDryNext,
        StepHandler.OnAcrylicNext => OnAcrylicNext,
        StepHandler.DecoGlitter => DecoGlitter,
        StepHandler.OnGlitterSelectBgNext => OnGlitterSelectBgNext,
        StepHandler.OnGlitterNext => OnGlitterNext,
        StepHandler.OnPopItPaintNext => OnPopItPaintNext,
        StepHandler.OnPaletteNext => OnPaletteNext,
        StepHandler.OnPlaceStringNext => OnPlaceStringNext,
        _ => OnEnd,
    };

    void AddCompletion(GameStepType kind, PrepareType maker, Action handler)
    {
        switch (kind)
        {
            case GameStepType.Marble: MarblePhoneControl.OnMarbleOver += handler; break;
            case GameStepType.Glue: StepGlue.OnNextClick += handler; break;
            case GameStepType.Paint when maker == PrepareType.PopIt: _StepPopItPaint.OnNextAction += handler; break;
            case GameStepType.Paint: StepPaint.OnNextClick += handler; break;
            case GameStepType.Dry: StepDry.OnNextClick += handler; break;
            case GameStepType.Acrylic: StepAcrylic.OnNextClick += handler; break;
            case GameStepType.Glitter: StepGlitter.OnNextClick += handler; break;
            case GameStepType.Decoration: StepDecoration.OnNextClick += handler; break;
            case GameStepType.Injection: StepInjection.OnNextButtonClick += handler; break;
            case GameStepType.LiquidGlitterBg: _SelectLiquidGlitterBg.OnNextCallBack += handler; break;
            case GameStepType.LiquidGlitter: StepLiquidGlitter.OnNextCallBack += handler; break;
            case GameStepType.LiquidGlitterWater: _StepWaterGlitter.OnNextCallBack += handler; break;
            case GameStepType.Sponge: _StepPopItDry.OnNextAction += handler; break;
            case GameStepType.palette: StepPalette.OnNextAction += handler; break;
            case GameStepType.placeString: StepPlaceString.OnNextAction += handler; break;
            case GameStepType.pullString: StepPullString.OnNextAction += handler; break;
        }
    }

    void OnVipSelectNext()
    {
        ChangeStep();
        StepVipSelect.End();
        BeginFirstStep();
    }

    void OnGlueNext()
    {
        ChangeStep();
        StepGlue.EndGlue();
        SwitchOn(StepPaint);
    }

    void OnGlueNextToInjection()
    {
        ChangeStep();
        StepGlue.EndGlue();
        SwitchOn(StepInjection);
        StepInjection.Begin();
    }

    void OnPaintNext()
    {
        ChangeStep();
        StepPaint.EndPaint();
        SwitchOn(StepDry);
        StepDry.SetTool();
        StartRoutine(StepDry.PrepareDry());
    }

    void OnDryNext()
    {
        CurStep++;
        // A stencil order comes here straight from its paint step, which is still on.
        if (GameSettingPrefs.StencilPaint && stepPaint.Exists() && stepPaint.SceneObject.ActiveSelf) StepPaint.EndPaint();
        OnStepChange?.Invoke(CurStep);
        if (StepChainRules.AfterDry(FlowInputs.Chain()) == GameStepType.Decoration)
        {
            SwitchOn(StepDecoration);
            StepDecoration.InitBubble();
            return;
        }
        SwitchOn(StepGlitter);
        StepGlitter.PrepareGlitter();
    }

    void OnAcrylicNext()
    {
        ChangeStep();
        SwitchOn(StepGlitter);
        StepGlitter.PrepareGlitter();
    }

    void DecoGlitter()
    {
        ChangeStep();
        SwitchOn(StepDecoration);
        StepDecoration.InitBubble();
    }

    void OnGlitterSelectBgNext()
    {
        ChangeStep();
        SwitchOn(StepLiquidGlitter);
    }

    void OnGlitterNext()
    {
        ChangeStep();
        SwitchOn(_StepWaterGlitter);
    }

    void OnPopItPaintNext()
    {
        ChangeStep();
        SwitchOn(_StepPopItDry);
    }

    void OnPaletteNext()
    {
        ChangeStep();
        SwitchOn(StepPlaceString);
        StepPlaceString.Begin();
    }

    void OnPlaceStringNext()
    {
        ChangeStep();
        SwitchOn(StepPullString);
        StepPullString.Begin();
    }
}
