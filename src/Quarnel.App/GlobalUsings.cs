global using Quarnel.Engine;
global using Quarnel.Engine.Animation;
global using Quarnel.Engine.Audio;
global using Quarnel.Engine.Bridge;
global using Quarnel.Engine.Content;
global using Quarnel.Engine.Input;
global using Quarnel.Engine.Scenes;
global using Quarnel.Engine.Storage;
global using EventHandler = Quarnel.App.Framework.Dispatch.EventHandler;
