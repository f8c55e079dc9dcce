global using ZB.Core;
global using ZB.Core.Singleton;
