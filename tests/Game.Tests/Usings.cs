global using ZB.Core;
global using ZB.Core.Singleton;
global using CaseStudio.Scripted;
