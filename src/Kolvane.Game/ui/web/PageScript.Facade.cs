namespace Kolvane.Game.Ui.Web;

internal sealed partial class PageScript
{
    /// <summary>The page as its scripts see it, built on the numbered nodes of <see cref="PageDom"/>.</summary>
    private const string Facade = """
        (function (global) {
          var wrappers = {}, listeners = {}, timers = {};
          var styleNames = ['position', 'top', 'right', 'bottom', 'left', 'padding', 'margin', 'background',
            'backgroundColor', 'color', 'fontSize', 'fontWeight', 'zIndex', 'display', 'textAlign', 'width', 'height',
            'borderRadius', 'textDecoration'];
          function wrap(id) {
            if (id < 0) return null;
            return wrappers[id] || (wrappers[id] = new Element(id));
          }
          function Style(id) { this.__id = id; }
          styleNames.forEach(function (name) {
            var css = name.replace(/[A-Z]/g, function (c) { return '-' + c.toLowerCase(); });
            Object.defineProperty(Style.prototype, name, {
              get: function () { return this['__' + name] || ''; },
              set: function (value) { this['__' + name] = String(value); __setStyle(this.__id, css, String(value)); }
            });
          });
          Object.defineProperty(Style.prototype, 'cssText', {
            get: function () { return __attr(this.__id, 'style') || ''; },
            set: function (value) { __setAttr(this.__id, 'style', String(value)); }
          });
          function Element(id) { this.__id = id; this.style = new Style(id); }
          function property(name, get, set) { Object.defineProperty(Element.prototype, name, { get: get, set: set }); }
          property('textContent', function () { return __text(this.__id); }, function (v) { __setText(this.__id, String(v)); });
          property('innerText', function () { return __text(this.__id); }, function (v) { __setText(this.__id, String(v)); });
          property('innerHTML', function () { return __html(this.__id); }, function (v) { __setHtml(this.__id, String(v)); });
          property('tagName', function () { return __tag(this.__id).toUpperCase(); });
          property('parentNode', function () { return wrap(__parent(this.__id)); });
          ['id', 'href', 'src', 'className', 'title', 'alt'].forEach(function (name) {
            var attribute = name === 'className' ? 'class' : name;
            property(name, function () { return __attr(this.__id, attribute) || ''; },
              function (v) { __setAttr(this.__id, attribute, String(v)); });
          });
          Element.prototype.appendChild = function (child) { __append(this.__id, child.__id); return child; };
          Element.prototype.removeChild = function (child) { __remove(child.__id); return child; };
          Element.prototype.remove = function () { __remove(this.__id); };
          Element.prototype.setAttribute = function (n, v) { __setAttr(this.__id, String(n), String(v)); };
          Element.prototype.getAttribute = function (n) { return __attr(this.__id, String(n)); };
          Element.prototype.click = function () { __fire(this.__id, 'click'); };
          function listen(id, type, handler) {
            var own = listeners[id] || (listeners[id] = {});
            (own[type] || (own[type] = [])).push(handler);
          }
          Element.prototype.addEventListener = function (type, handler) { listen(this.__id, type, handler); };

          var document = {
            get body() { return wrap(__body()); },
            get title() { return __title(); },
            createElement: function (tag) { return wrap(__create(String(tag))); },
            getElementById: function (id) { return wrap(__byId(String(id))); },
            querySelector: function (selector) { return wrap(__query(String(selector))); },
            addEventListener: function (type, handler) { listen(-1, type, handler); }
          };
          var location = {
            get href() { return __address(); },
            set href(value) { __navigate(String(value)); },
            assign: function (value) { __navigate(String(value)); },
            replace: function (value) { __navigate(String(value)); },
            reload: function () { __navigate(__address()); },
            toString: function () { return __address(); }
          };
          function later(handler, ms, repeats) {
            if (typeof handler !== 'function') return 0;
            var id = __later(Number(ms) || 0, repeats);
            timers[id] = handler;
            return id;
          }
          function cancel(id) { delete timers[id]; __cancel(Number(id) || 0); }

          global.window = global;
          global.self = global;
          global.document = document;
          global.location = location;
          global.navigator = { get userAgent() { return __agent(); } };
          global.console = { log: function (t) { __log(String(t)); } };
          global.console.warn = global.console.error = global.console.info = global.console.log;
          global.game = { call: function (message) { __post(String(message)); } };
          global.alert = function () { };
          global.setTimeout = function (h, ms) { return later(h, ms, false); };
          global.setInterval = function (h, ms) { return later(h, ms, true); };
          global.clearTimeout = global.clearInterval = cancel;
          global.addEventListener = function (type, handler) { listen(-1, type, handler); };

          // Runs what listens on a node for an event; false when one of them prevented the default.
          global.__fire = function (id, type) {
            var prevented = false;
            var event = { type: type, preventDefault: function () { prevented = true; } };
            var target = id < 0 ? global : wrap(id);
            event.target = target;
            var own = target['on' + type];
            if (typeof own !== 'function' && id >= 0 && __attr(id, 'on' + type)) {
              own = new Function('event', __attr(id, 'on' + type));
            }
            if (typeof own === 'function' && own.call(target, event) === false) prevented = true;
            (listeners[id] && listeners[id][type] || []).forEach(function (h) { h.call(target, event); });
            return !prevented;
          };
          global.__tick = function (id) {
            var handler = timers[id];
            if (handler) handler();
          };
        })(this);
        """;
}
